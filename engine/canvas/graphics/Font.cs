namespace Pierside.Engine;

/// <summary>A typeface that ships with the program.</summary>
/// <param name="file">A TrueType file, from the packaged folder.</param>
public sealed class Font(string file) : Asset
{
    private HashSet<char>? characters;

    public static Font Default { get; } = new("fonts/Fredoka.ttf") { Name = "Default" };

    public string FullPath => Path.Combine(Runtime.Current.Options.PackagedFolder, file);

    public bool HasCharacter(char character) =>
        (characters ??= CharacterMap.Read(File.ReadAllBytes(FullPath))).Contains(character);
}
