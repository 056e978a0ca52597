namespace Pierside.Desktop.Tests;

/// <summary>
/// A real file system of 64 KiB that a test can fill and free. It is mounted in a mount namespace of its own, held by a
/// child process, so that nothing needs to be mounted on the machine and nothing is left mounted when the test ends.
/// This process reaches it through the child's view of the file tree.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    private readonly TemporaryFolder mountPoint = new();
    private readonly ChildProcess holder;

    private SmallDisk()
    {
        var script = $"mount -t tmpfs -o size=64k tmpfs '{mountPoint.Path}' && echo mounted && exec sleep infinity";
        holder = new ChildProcess(
            "unshare", ["--mount", "--map-root-user", "--propagation", "private", "sh", "-c", script]);
    }

    public string Path => $"/proc/{holder.Id}/root{mountPoint.Path}";

    private string Ballast => System.IO.Path.Combine(Path, "ballast");

    public static async Task<SmallDisk> Mount()
    {
        var disk = new SmallDisk();
        await disk.holder.Until(() => disk.holder.Output.Contains("mounted"));
        return disk;
    }

    /// <summary>Takes up every byte that is left.</summary>
    public void Fill()
    {
        using var ballast = new FileStream(Ballast, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true)
                ballast.Write(new byte[4096]);
        }
        catch (IOException)
        {
            // The disk is full.
        }
    }

    public void Free() => File.Delete(Ballast);

    public void Dispose()
    {
        holder.Dispose();
        mountPoint.Dispose();
    }
}
