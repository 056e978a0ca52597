using System.IO.Compression;

namespace Pierside.Engine;

/// <summary>
/// Reads a <see cref="FileBundle"/> a slice at a time, so that no frame is held up. Disposing of it before it is done
/// drops what has been read.
/// </summary>
public sealed class BundleLoad(string path) : IDisposable
{
    private const int SliceBytes = 1 << 20;
    private const int MostBytes = 256 << 20;
    private const int MostFiles = 10_000;

    private IEnumerator<float>? slices;

    /// <summary>0..1.</summary>
    public float Progress { get; private set; }

    /// <summary>
    /// Null until the load is done, and then too when the file is missing, damaged or too large, names a file twice or
    /// outside itself, or has the name of a loaded bundle.
    /// </summary>
    public FileBundle? Bundle { get; private set; }

    /// <returns>False once the load is done.</returns>
    public bool ReadSlice()
    {
        slices ??= ReadSlices();
        try
        {
            if (!slices.MoveNext())
                return false;

            Progress = slices.Current;
            return true;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException
            or NotSupportedException)
        {
            return false;
        }
    }

    public void Dispose() => slices?.Dispose();

    private static bool IsSound(ZipArchiveEntry entry) =>
        entry.Length is >= 0 and <= MostBytes
        && !entry.FullName.Contains(':')
        && entry.FullName.Split('/', '\\').All(part => part is not ("" or "." or ".."));

    private IEnumerator<float> ReadSlices()
    {
        using var zip = ZipFile.OpenRead(path);
        var entries = zip.Entries.Where(entry => !entry.FullName.EndsWith('/')).ToList();
        if (entries.Count > MostFiles || !entries.All(IsSound) || entries.Sum(entry => entry.Length) > MostBytes)
            yield break;

        Dictionary<string, byte[]> files = [];
        var (total, read) = (entries.Sum(entry => entry.Length), 0);
        foreach (var entry in entries)
        {
            // Only the declared length is read, however much more the entry would unpack to.
            var bytes = new byte[entry.Length];
            if (!files.TryAdd(entry.FullName, bytes))
                yield break;

            using var stream = entry.Open();
            for (var at = 0; at < bytes.Length;)
            {
                var count = Math.Min(bytes.Length - at, SliceBytes - read % SliceBytes);
                stream.ReadExactly(bytes, at, count);
                (at, read) = (at + count, read + count);
                if (read % SliceBytes == 0)
                    yield return (float)read / total;
            }
        }

        (Bundle, Progress) = (FileBundle.Register(zip.Comment.Length > 0 ? zip.Comment : path, files), 1f);
    }
}
