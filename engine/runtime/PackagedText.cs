namespace Pierside.Engine;

/// <summary>Reads the texts that ship with the program, from <see cref="RuntimeOptions.PackagedFolder"/>.</summary>
public static class PackagedText
{
    /// <param name="name">A relative path with or without the file's extension, such as "Core/config".</param>
    /// <returns>Null when there is no such text. Nothing outside the folder is ever found.</returns>
    public static string? Load(string name)
    {
        var root = Path.GetFullPath(Runtime.Current.Options.PackagedFolder + Path.DirectorySeparatorChar);
        var path = Path.GetFullPath(name, root);
        var folder = Path.GetDirectoryName(path);
        if (!path.StartsWith(root, StringComparison.Ordinal) || path == root || !Directory.Exists(folder))
            return null;

        var file = File.Exists(path)
            ? path
            : Directory.EnumerateFiles(folder)
                .Where(file => Path.ChangeExtension(file, null) == path)
                .Min(StringComparer.Ordinal);
        return file is null ? null : File.ReadAllText(file);
    }
}
