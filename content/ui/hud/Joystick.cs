namespace Pierside.Content;

/// <summary>The floating joystick, on the panel of controls.</summary>
internal static class Joystick
{
    private static readonly PanelSprite Knob = Panels.Raised(Palette.Cream, PanelSprite.Round);

    /// <summary>Answers the panel's content.</summary>
    public static SceneObject Build(SceneObject canvas)
    {
        var content = canvas.AddScreen(nameof(GeneratedUI.ControllBonesPanel), PanelMotion.Graph(PanelMotion.FadeIn));
        var area = content.AddImage("Joystick", Place.Fill(), sprite: null);
        area.Color = Color.Clear;
        GivesWay.Mark(AddStick(area.Owner, Place.Center(0f, 0f, 150f, 150f)).Parent!);
        area.Owner.Add(new JoystickPanel { CentralDeadzone = 10f });
        return content;
    }

    /// <summary>A base with its knob, which it answers.</summary>
    public static SceneObject AddStick(SceneObject parent, Place place) =>
        parent.AddImage("Base", place, HudIcons.JoystickBase).Owner
            .AddImage("Knob", Place.Center(0f, 0f, 66f, 68f), Knob).Owner;
}
