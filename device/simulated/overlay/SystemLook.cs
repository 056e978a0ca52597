namespace Pierside.Device.Simulated;

/// <summary>
/// The plain look of what the device draws, and builders for it. Positions lead from an anchor, given as fractions of
/// the parent, to the middle of the new piece, y up.
/// </summary>
internal static class SystemLook
{
    public static readonly Color Ink = Color.Hex(0x20262E);
    public static readonly Color SoftInk = Color.Hex(0x525C69);
    public static readonly Color Accent = Color.Hex(0x2F63C8);
    public static readonly Color Scrim = Color.Hex(0x0E1218).WithAlpha(0.6f);

    public static readonly Font Font = new("fonts/Fredoka.ttf") { Name = "System" };

    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);

    public static readonly PanelSprite Sheet = new()
    {
        Radius = 26f,
        Fill = Color.Hex(0xFBFCFD),
        Shadow = new DropShadow(Ink.WithAlpha(0.4f), Drop: 8f, Blur: 18f),
    };

    /// <summary>The face of the one button that matters most. Its lettering is white.</summary>
    public static readonly PanelSprite Filled = new() { Radius = 14f, Fill = Accent };

    /// <summary>The face of any other button. Its lettering is <see cref="Accent"/>.</summary>
    public static readonly PanelSprite Tinted = new() { Radius = 14f, Fill = Color.Hex(0xE7EDF8) };

    /// <summary>A dark ground for white lettering that has to read over anything.</summary>
    public static readonly PanelSprite Chip = new() { Radius = 22f, Fill = Ink.WithAlpha(0.94f) };

    public static SceneObject AddBox(
        this SceneObject parent, string name, Vector2 anchor, float x, float y, float width, float height)
    {
        var box = parent.AddChild(name, new Vector3(x, y, 0f));
        box.Add(new UiRect { AnchorMin = anchor, AnchorMax = anchor, SizeDelta = new Vector2(width, height) });
        return box;
    }

    /// <summary>A box as large as its parent, less a margin all round.</summary>
    public static SceneObject AddFill(this SceneObject parent, string name, float margin = 0f)
    {
        var box = parent.AddChild(name);
        box.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new(-2f * margin) });
        return box;
    }

    /// <summary>Fills the box with centred text that wraps, and shrinks if it must.</summary>
    public static Label ShowText(this SceneObject box, string text, float size, Color color) => box.Add(
        new Label { Text = text, Font = Font, FontSize = size, Color = color, Wraps = true, TakesClicks = false });

    /// <summary>Makes the box a button with a caption.</summary>
    public static Button ShowButton(this SceneObject box, string caption, Action onClick, bool isMain = false)
    {
        box.Add(new Image { Sprite = isMain ? Filled : Tinted });
        box.AddFill("Caption", margin: 8f).ShowText(caption, isMain ? 24f : 20f, isMain ? Color.White : Accent);
        var button = box.Add<Button>();
        button.Clicked.Add(onClick);
        return button;
    }
}
