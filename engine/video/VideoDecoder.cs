using System.ComponentModel;
using System.Diagnostics;
using System.Threading.Channels;
using static System.Threading.Channels.Channel;

namespace Pierside.Engine;

/// <summary>
/// One pass through a video file by an <c>ffmpeg</c> child process, read on the thread pool a few pictures ahead.
/// Disposing ends the process. Should the game be killed instead, the process ends on its broken pipe.
/// </summary>
internal sealed class VideoDecoder : IDisposable
{
    public const int PicturesPerSecond = 30;
    public const int PicturesAhead = 6;

    private readonly Channel<byte[]> decoded = CreateUnbounded<byte[]>();
    private readonly Channel<byte[]> spare = CreateUnbounded<byte[]>();
    private readonly Lock gate = new();
    private Process? running;
    private bool isDisposed;
    private volatile bool hasFinished;

    public VideoDecoder(string path, int width, int height) => Task.Run(async () =>
    {
        Failure = await TryDecode(path, width, height);
        hasFinished = true;
    });

    /// <summary>No more pictures will be decoded, though some may be left to take.</summary>
    public bool HasFinished => hasFinished;

    public bool IsDrained => !decoded.Reader.TryPeek(out _);

    /// <summary>Once finished: what went wrong, as a sentence for the console, or null.</summary>
    public string? Failure { get; private set; }

    public bool TryTake(Texture into)
    {
        if (!decoded.Reader.TryRead(out var picture))
            return false;

        picture.CopyTo(into.Edit());
        spare.Writer.TryWrite(picture);
        return true;
    }

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            running?.Kill();
        }

        spare.Writer.TryComplete();
    }

    private async Task<string?> TryDecode(string path, int width, int height)
    {
        if (!File.Exists(path))
            return $"The video \"{path}\" cannot be played: there is no such file.";

        using var process = new Process { StartInfo = FfmpegCommand.Decode(path, width, height, PicturesPerSecond) };
        try
        {
            lock (gate)
            {
                if (isDisposed)
                    return null;

                process.Start();
                running = process;
            }

            using var output = process.StandardOutput;
            var pictures = await ReadPictures(output.BaseStream, width * height * 4);
            await process.WaitForExitAsync();
            return pictures > 0 && process.ExitCode == 0
                ? null
                : $"The video \"{path}\" cannot be played: it is damaged, or not an MP4 or WebM file.";
        }
        catch (Win32Exception)
        {
            return "Videos are left out because ffmpeg could not be started. Install it and put it on the PATH.";
        }
        finally
        {
            lock (gate)
                running = null;
        }
    }

    private async Task<int> ReadPictures(Stream output, int length)
    {
        for (var i = 0; i < PicturesAhead; i++)
            spare.Writer.TryWrite(new byte[length]);

        var count = 0;
        await foreach (var picture in spare.Reader.ReadAllAsync())
        {
            if (await output.ReadAtLeastAsync(picture, length, throwOnEndOfStream: false) < length)
                break;

            decoded.Writer.TryWrite(picture);
            count++;
        }

        return count;
    }
}
