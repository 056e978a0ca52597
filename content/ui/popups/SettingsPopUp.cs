using static Pierside.Content.PanelMotion;

namespace Pierside.Content;

/// <summary>The gear in the corner, and the pop-up where vibration is switched.</summary>
internal static class SettingsPopUp
{
    private static readonly AnimatorGraph Motion =
        new AnimatorGraph(Hidden).State(PopIn).State(PopOut).Transition(Hide, Idle, atEnd: true, fade: 0f);

    public static Animator Build(SceneObject statusBar)
    {
        var gear = statusBar.AddButton(
            "SettingsButton", Place.TopRight(-50f, -46f, 60f, 63f), Palette.DeepSea, HudIcons.Gear);
        GivesWay.Mark(gear.Owner);
        // Bound as a part of the status bar, it is drawn on a canvas of its own, over the whole of the interface: the
        // amounts that rise over the status bar included.
        var layer = statusBar.AddChild("SettingsLayer").Add(new Canvas { SortOrder = 1 }).Owner;
        var popUp = new PopUp(layer, "SettingsArea", Motion);
        var card = popUp.AddCard("Card", 440f, 226f, Palette.DeepSea);
        PopUp.AddHeading(card, "SETTINGS", Palette.Sunshine);
        popUp.AddCloseButton(card, "SettingsAnimation").Clicked.Add(gear.Clicked.Raise);

        var row = card.AddImage("VibrationParent", Place.Bottom(0f, 86f, 388f, 96f), Panels.Well).Owner;
        row.AddImage("Icon", Place.Left(48f, 0f, 60f, 60f), HudIcons.Vibration);
        row.AddCaption("Name", Place.Left(164f, 0f, 150f, 40f), "Vibration", 30f, Palette.Navy);
        statusBar.Add(new SettingsButton
        {
            button = gear,
            buttonOff = AddSwitch(row, "VibrationOffButton", isOn: true),
            buttonOn = AddSwitch(row, "VibrationOnButton", isOn: false),
            animator = popUp.Animator,
        });
        return popUp.Animator;
    }

    /// <summary>One position of a sliding switch.</summary>
    private static Button AddSwitch(SceneObject row, string name, bool isOn)
    {
        var button = row.AddButton(name, Place.Right(-76f, 0f, 116f, 52f), Panels.Pill);
        var side = isOn ? 1f : -1f;
        button.Owner.AddImage("Track", Place.Fill(3f), Panels.Bar(isOn ? Palette.Mint : Panels.MutedInk));
        button.Owner.AddTitle("State", Place.Center(-23f * side, 1f, 56f, 36f), isOn ? "ON" : "OFF", 23f);
        button.Owner.AddImage(
            "Knob", Place.Center(32f * side, 1f, 56f, 58f), Panels.Raised(Palette.Cream, PanelSprite.Round));
        return button;
    }
}
