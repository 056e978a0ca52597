namespace Pierside.Content;

/// <summary>Adds working widgets in the game's look, each on a new child.</summary>
internal static class WidgetBuilders
{
    /// <summary>The part of a raised panel that is above its lip, for a caption or an icon.</summary>
    public static readonly Place Face = Place.Fill(10f, 6f, 10f, 6f + Panels.ButtonLip);

    /// <summary>A button with nothing on it yet.</summary>
    public static Button AddButton(this SceneObject parent, string name, Place place, Sprite sprite) =>
        parent.AddPanel(name, place, sprite).Owner.Add<Button>();

    public static Button AddButton(
        this SceneObject parent, string name, Place place, Color color, string caption, float size = 30f)
    {
        var button = parent.AddButton(name, place, Panels.Raised(color));
        button.Owner.AddTitle($"{name}Caption", Face, caption, size);
        return button;
    }

    /// <summary>A round button with an icon.</summary>
    public static Button AddButton(this SceneObject parent, string name, Place place, Color color, Sprite icon)
    {
        var button = parent.AddButton(name, place, Panels.Raised(color, PanelSprite.Round));
        button.Owner.AddImage($"{name}Icon", Face, icon);
        return button;
    }

    /// <summary>An offer that needs a video, of which there is none: grey, struck out, and deaf to clicks.</summary>
    public static Button AddVideoOffer(
        this SceneObject parent, string name, Place place, string captionName, string caption)
    {
        var button = parent.AddButton(name, place, Panels.Flat);
        (button.IsInteractable, button.DimsWhenLocked) = (false, false);
        button.Owner.AddNoVideoNote(captionName, caption);
        return button;
    }

    /// <summary>What a flat button says of an offer that has no video.</summary>
    public static void AddNoVideoNote(this SceneObject button, string captionName, string caption)
    {
        var row = button.AddRect("Row", Place.Center(0f, 0f, 196f, 48f));
        row.AddImage("Film", Place.Left(20f, 0f, 38f, 38f), HudIcons.NoVideo);
        row.AddCaption(captionName, Place.Right(-75f, 10f, 150f, 26f), caption, 21f, Panels.MutedInk);
        row.AddText("Reason", Place.Right(-75f, -11f, 150f, 22f), "No video available", 16f).Color = Panels.MutedInk;
    }

    /// <summary>A sliding switch. Its place needs a fixed height.</summary>
    public static Toggle AddToggle(this SceneObject parent, string name, Place place, bool isOn)
    {
        var track = parent.AddPanel(name, place, Panels.Pill).Owner;
        var knob = place.SizeDelta.Y + 6f;
        var on = track.AddImage("On", Place.Fill(3f), Panels.Bar(Palette.Mint)).Owner;
        on.AddImage("Knob", Place.Right(6f - knob / 2f, 0f, knob, knob), Knob(Palette.Cream));
        var off = track.AddImage("Off", Place.Left(knob / 2f - 3f, 0f, knob, knob), Knob(Palette.Cream)).Owner;
        return track.Add(new Toggle { IsOn = isOn, OnMark = on, OffMark = off });
    }

    /// <summary>A bar with a knob as tall as its place, which needs a fixed height.</summary>
    public static Slider AddSlider(this SceneObject parent, string name, Place place, Color color, float value)
    {
        var reach = parent.AddPanel(name, place, sprite: null);
        reach.Color = Color.Clear;
        var knob = place.SizeDelta.Y;
        var fill = reach.Owner.AddBar("Fill", Place.Fill(0f, knob / 5f, 0f, knob / 5f), color);
        var handle = reach.Owner.AddPanel("Handle", Place.Left(0f, 0f, knob, knob), Knob(Palette.Sunshine));
        return reach.Owner.Add(new Slider { Value = value, Fill = fill, Handle = handle.Rect });
    }

    public static InputField AddInputField(this SceneObject parent, string name, Place place, string hint)
    {
        var well = parent.AddPanel(name, place, Panels.Well).Owner;
        var inside = Place.Fill(16f, 4f, 16f, 4f);
        var placeholder = well.AddText("Placeholder", inside, hint, 22f, TextAlignment.Start);
        placeholder.Color = Palette.Navy.WithAlpha(0.45f);
        var text = well.AddText("Text", inside, "", 22f, TextAlignment.Start);
        text.Wraps = false;
        return well.Add(new InputField { Label = text, Placeholder = placeholder.Owner });
    }

    private static PanelSprite Knob(Color color) => Panels.Raised(color, PanelSprite.Round);
}
