namespace Pierside.Device.Simulated;

/// <summary>A file of lines that starts afresh when it is full. The last full one is kept beside it.</summary>
internal sealed class JournalFile(string path)
{
    private const int LargestSize = 1 << 20;

    public void Append(byte[] line)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length >= LargestSize)
            File.Move(path, Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);

        using var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        if (stream.Length > 0)
        {
            // A crash or a full disk can leave half a line, which must not spoil the next one.
            stream.Seek(-1, SeekOrigin.End);
            if (stream.ReadByte() != '\n')
                stream.WriteByte((byte)'\n');
        }

        stream.Write(line);
    }
}
