namespace Pierside.Content;

/// <summary>The two typefaces of the interface.</summary>
internal static class Fonts
{
    /// <summary>For numbers, titles and buttons.</summary>
    public static readonly Font Display = new("fonts/LilitaOne.ttf") { Name = "Lilita One" };

    /// <summary>For sentences.</summary>
    public static readonly Font Body = Font.Default;
}
