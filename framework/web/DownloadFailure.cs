/*
 * Sorts what ended a download into a status code and a sentence for it. The two fixed entries
 * serve a stopped transfer, FileExists a destination that is taken, and InTransport and InSaving
 * turn a caught exception into a failure.
 */
using static Morvane.Web.FileDownloaderStatusCode;

namespace Morvane.Web;

/// <summary>Why a download failed: a <see cref="FileDownloaderStatusCode"/>, and the same in words.</summary>
internal sealed record DownloadFailure(int StatusCode, string Error)
{
    public static readonly DownloadFailure TimedOut = new(FileDownloaderStatusCode.Timeout, "Request timed out.");
    public static readonly DownloadFailure Cancelled = new(WebRequestCanceled, "Request has been cancelled.");

    private const int WindowsHandleDiskFull = 39;
    private const int WindowsDiskFull = 112;
    private const int UnixNoSpace = 28;

    public static DownloadFailure FileExists(string path) => new(
        FileAlreadyExist,
        $"Destination target file ({path}) exists. "
        + "Set OverwriteIfExists to true, if you want to enable file overwrites.");

    /// <summary>
    /// A status that analyzes to Success explains nothing, as when the connection breaks after a
    /// good response head, so UnknownError takes its place.
    /// </summary>
    public static DownloadFailure InTransport(Exception error, int httpStatusCode) =>
        new(AnalyzeHttpStatusCode(httpStatusCode) is var status and not Success ? status : UnknownError, error.Message);

    /// <summary>
    /// Windows keeps the error number in the low 16 bits, so 0x80070070 masks to 112; a Unix errno
    /// is compared whole.
    /// </summary>
    public static DownloadFailure InSaving(Exception error) => error switch
    {
        IOException when (error.HResult & 0xFFFF) is WindowsHandleDiskFull or WindowsDiskFull
            || error.HResult == UnixNoSpace =>
            new(NoSpaceOnDisk, "There is no space on the disk to download the file"),
        IOException => new(FileSaveFailed, $"Unhandled IO exception during file download.\n{error} "),
        _ => new(FileSaveFailed, $"Unhandled exception during file download.\n{error} "),
    };
}
