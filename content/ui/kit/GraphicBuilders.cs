namespace Pierside.Content;

/// <summary>Adds pictures and text in the game's look, each on a new child. Only panels take clicks.</summary>
internal static class GraphicBuilders
{
    /// <summary>An empty rectangle, to lay other things out in.</summary>
    public static SceneObject AddRect(this SceneObject parent, string name, Place place)
    {
        var child = parent.AddChild(name, new Vector3(place.Position, 0f));
        child.Add(new UiRect { AnchorMin = place.AnchorMin, AnchorMax = place.AnchorMax, SizeDelta = place.SizeDelta });
        return child;
    }

    /// <summary>A stretched sprite that keeps clicks from what is behind it.</summary>
    public static Image AddPanel(this SceneObject parent, string name, Place place, Sprite? sprite) =>
        parent.AddRect(name, place).Add(new Image { Sprite = sprite });

    /// <summary>A sprite in its own proportions.</summary>
    public static Image AddImage(this SceneObject parent, string name, Place place, Sprite? sprite) =>
        parent.AddRect(name, place).Add(new Image { Sprite = sprite, KeepsAspect = true, TakesClicks = false });

    /// <summary>Outlined display lettering, for numbers, titles and captions.</summary>
    public static Label AddTitle(this SceneObject parent, string name, Place place, string text, float size) =>
        parent.AddRect(name, place).Add(new Label
        {
            Text = text,
            Font = Fonts.Display,
            FontSize = size,
            Outline = new Stroke(Palette.Navy, 1f + size * 0.065f),
            Shadow = new DropShadow(Palette.Navy, Drop: size * 0.06f),
            TakesClicks = false,
        });

    /// <summary>Display lettering in one colour, for light grounds.</summary>
    public static Label AddCaption(
        this SceneObject parent, string name, Place place, string text, float size, Color color) =>
        parent.AddRect(name, place).Add(
            new Label { Text = text, Font = Fonts.Display, FontSize = size, Color = color, TakesClicks = false });

    /// <summary>A dark pill with an icon over its left end. Answers the pill, for its text.</summary>
    public static SceneObject AddCounter(
        this SceneObject parent, string name, Place place, Sprite icon, string iconName = "Icon")
    {
        var pill = parent.AddImage(name, place, Panels.Pill).Owner;
        var size = place.SizeDelta.Y * 1.3f;
        pill.AddImage(iconName, Place.Left(size * 0.22f, 0f, size, size), icon);
        return pill;
    }

    /// <summary>The text of a counter, sized to it.</summary>
    public static Label AddCount(this SceneObject counter, string name, string text)
    {
        var height = counter.Require<UiRect>().Size.Y;
        return counter.AddTitle(name, Place.Fill(height * 0.95f, 1f, height * 0.25f, 2f), text, height * 0.66f);
    }

    /// <summary>Navy running text, for cards.</summary>
    public static Label AddText(
        this SceneObject parent, string name, Place place, string text, float size, TextAlignment align = default) =>
        parent.AddRect(name, place).Add(new Label
        {
            Text = text,
            Font = Fonts.Body,
            FontSize = size,
            Color = Palette.Navy,
            Alignment = align,
            Wraps = true,
            TakesClicks = false,
        });

    /// <summary>
    /// A dark track with a coloured bar in it. Answers the bar, whose fill amount shows the progress.
    /// </summary>
    public static Image AddBar(this SceneObject parent, string name, Place place, Color color) =>
        parent.AddPanel($"{name}Track", place, Panels.Pill).Owner.AddImage(name, Place.Fill(4f), Panels.Bar(color));
}
