namespace Pierside.Engine;

/// <summary>
/// Named files, held in memory, that came as one zip. The bundle's name is the zip's comment, or else the path of its
/// file, and only one bundle of a name is loaded at a time. Nothing is ever unpacked onto the disk.
/// </summary>
public sealed class FileBundle : Asset
{
    private static readonly List<FileBundle> LoadedBundles = [];

    private readonly Dictionary<string, byte[]> files;

    static FileBundle() => RunState.OnReset(LoadedBundles.Clear);

    private FileBundle(string name, Dictionary<string, byte[]> files) => (Name, this.files) = (name, files);

    public static IReadOnlyList<FileBundle> Loaded => LoadedBundles;

    public IReadOnlyCollection<string> FileNames => files.Keys;

    public static FileBundle? FindLoaded(string name) => LoadedBundles.Find(bundle => bundle.Name == name);

    /// <summary>Null when the bundle has no such file.</summary>
    public byte[]? Read(string fileName) => files.GetValueOrDefault(fileName);

    /// <summary>Gives up the files, and the name for another bundle to take.</summary>
    public void Unload()
    {
        files.Clear();
        LoadedBundles.Remove(this);
    }

    /// <returns>Null when a bundle of that name is loaded already.</returns>
    internal static FileBundle? Register(string name, Dictionary<string, byte[]> files)
    {
        if (FindLoaded(name) is not null)
            return null;

        LoadedBundles.Add(new FileBundle(name, files));
        return LoadedBundles[^1];
    }
}
