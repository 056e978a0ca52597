using System.Diagnostics;

namespace Pierside.Engine;

/// <summary>
/// The command line for decoding. Videos and their names come from outside, so the name is only ever a local path, and
/// the file is never read as a playlist, which could name other files or hosts.
/// </summary>
internal static class FfmpegCommand
{
    /// <summary>Writes pictures laid out as a <see cref="Texture"/> of that size to the standard output.</summary>
    public static ProcessStartInfo Decode(string path, int width, int height, int picturesPerSecond)
    {
        var filters = $"fps={picturesPerSecond},scale={width}:{height}:force_original_aspect_ratio=decrease," +
            $"format=rgba,pad={width}:{height}:-1:-1:color=black@0,vflip";
        string[] arguments =
        [
            "-nostdin", "-loglevel", "quiet", "-threads", "1", "-filter_threads", "1",
            "-protocol_whitelist", "file", "-format_whitelist", "mov,matroska", "-i", "file:" + Path.GetFullPath(path),
            "-an", "-vf", filters, "-threads", "1", "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1",
        ];
        return new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardOutput = true, CreateNoWindow = true };
    }
}
