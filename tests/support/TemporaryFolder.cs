/*
 * Creates a uniquely named folder in the system's temporary directory, which Dispose deletes with
 * its contents unless it is already gone.
 */
namespace Pierside.Tests;

/// <summary>A new, empty folder that is deleted afterwards.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("pierside-").FullName;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
}
