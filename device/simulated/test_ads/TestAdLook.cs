namespace Pierside.Device.Simulated;

/// <summary>The pieces that mark an ad as a test ad and let the player leave it.</summary>
internal static class TestAdLook
{
    public static readonly Color Waiting = Color.Hex(0xFFC94D);
    public static readonly Color Done = Color.Hex(0x62DDA0);
    public static readonly Color Shade = Color.Black.WithAlpha(0.25f);

    public static readonly Font HeadingFont = new("fonts/LilitaOne.ttf") { Name = "Ad heading" };

    public static readonly PanelSprite Pill = new()
    {
        Radius = PanelSprite.Round,
        Fill = SystemLook.Ink.WithAlpha(0.72f),
    };

    public static readonly PanelSprite Disc = new() { Radius = PanelSprite.Round };
    public static readonly IconSprite Ring = Glyph("M12 2a10 10 0 0 1 0 20a10 10 0 0 1 0 -20z", 2.4f);
    public static readonly IconSprite Cross = Glyph("M5 5L19 19M19 5L5 19", 3.6f);
    public static readonly IconSprite Tick = Glyph("M7.5 12.5L10.8 15.6L16.5 9", 2.4f);

    /// <summary>Fills the box with the words "TEST AD" on a dark ground.</summary>
    public static void ShowTestAdBadge(this SceneObject box, float textSize)
    {
        box.ShowShape(Pill, Color.White);
        box.AddFill("Text").ShowText("TEST AD", textSize, Color.White);
    }

    /// <summary>Fills the box with a picture that takes no clicks.</summary>
    public static Image ShowShape(this SceneObject box, Sprite sprite, Color color) =>
        box.Add(new Image { Sprite = sprite, Color = color, TakesClicks = false });

    /// <summary>A white line drawing in a box of 24 by 24.</summary>
    public static IconSprite Glyph(string path, float width) => new(new(24f), IconLayer.Line(path, Color.White, width));
}
