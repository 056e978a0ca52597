namespace Pierside.Content;

/// <summary>
/// The column of buttons that open the shop, the wheel and the gifts. It rises from the bottom corner, since what the
/// player is heading for lies up the screen.
/// </summary>
internal static class SideButtons
{
    private const float Pitch = 106f;

    private static readonly Place Corner = Place.TopRight(-4f, -4f, 30f, 32f);
    private static readonly Place Tag = Place.Bottom(0f, -6f, 96f, 25f);
    private static readonly Place Picture = Place.Center(0f, 5f, 52f, 52f);

    private static readonly Clip Hop =
        Clip.Loop("Hop", 1.4f).Lift(Clip.Self, (0f, 0f), (0.15f, 7f, Ease.Out), (0.5f, 0f, Ease.Bounce));

    private static readonly Clip Turn = Clip.Loop("Turn", 8f).Spin(Clip.Self, new Vector3(0f, 0f, -360f));

    /// <summary>Answers the panel's content.</summary>
    public static SceneObject Build(SceneObject canvas)
    {
        var content =
            canvas.AddScreen(nameof(GeneratedUI.SideBoostButtonPanel), PanelMotion.Graph(PanelMotion.FadeIn));
        AddShop(content);
        var timed = content.AddRect("GiftRouletteOpenButtons", Place.Fill());
        AddWheel(timed);
        AddGifts(timed);
        Souvenirs.Build(content);

        // The way to another location, for a game that has more than one.
        var travel = content.AddRect("OpenLocation", Row(3));
        AddPiece(travel, "OpenLocationButton", Place.Fill(), Palette.Sea).AddImage("Icon", Picture, PrizeIcons.Boat);
        travel.IsActive = false;
        return content;
    }

    /// <summary>
    /// Hugs the edge: in a tall window the deck reaches nearly to the sides, and the column should hide as little
    /// of it as it can.
    /// </summary>
    private static Place Row(int index) => Place.BottomRight(-56f, 70f + Pitch * index, 72f, 74f);

    private static SceneObject AddButton(SceneObject parent, string name, Place place, Color color) =>
        parent.AddButton(name, place, Panels.Raised(color, radius: 24f)).Owner;

    /// <summary>A button that stands on its own in the column, which gives way to the world behind it.</summary>
    private static SceneObject AddPiece(SceneObject parent, string name, Place place, Color color)
    {
        var button = AddButton(parent, name, place, color);
        GivesWay.Mark(button);
        return button;
    }

    private static void AddShop(SceneObject content)
    {
        var button = AddPiece(content, "GeneralUpButton", Row(0), Palette.Sea);
        button.AddImage("Icon", Picture, PrizeIcons.Tickets);
        button.AddPanel("Tag", Tag, Panels.Pill).Owner.AddCaption("Text", Place.Fill(2f), "SHOP", 18f, Color.White);
        var arrow = button.AddImage("GeneralUpArrow", Corner, HudIcons.ArrowUp).Owner;
        arrow.Add(new ClipPlayer { DefaultClip = Hop });
        Watcher.ShowWhile(arrow, ShopPopUp.IsAnythingAffordable);
        button.Require<Button>().Clicked.Add(static () => UpgradeSystem.Instance.ShowPanel());
    }

    private static void AddWheel(SceneObject timed)
    {
        var button = AddPiece(timed, "RouletteOpenButton", Row(1), Palette.Mint);
        button.AddImage("RouletteImage", Picture, PrizeIcons.Wheel);
        AddTimer(button, "RoulettePanelBGImage", "RouletteTimerImage", "RouletteNextFreeSpinText", "SPIN");
        Watcher.ShowWhile(
            AddAlert(button, "Alert", "Mark"), static () => RouletteGame.Instance.freeSpin.freeSpins > 0);
    }

    private static void AddGifts(SceneObject timed)
    {
        var holder = timed.AddRect("GiftOpenButtonPanel", Row(2));
        var rays = holder.AddImage("RaysImage", Place.Fill(-56f), Ornaments.Rays);
        rays.Color = Palette.Sunshine.Lighter(0.5f);
        rays.Owner.Add(new ClipPlayer { DefaultClip = Turn });

        // The rays reach far past the button, so they give way on their own.
        GivesWay.Mark(rays.Owner);

        var button = AddPiece(holder, "GiftOpenButton", Place.Fill(), Palette.Sunshine);
        button.AddImage("GiftImage", Picture, PrizeIcons.Gift);
        AddTimer(button, "TimerPanelImage", "GiftTimerImage", "GiftCounterMainUIText", "GIFTS");

        Watcher.ShowWhile(rays.Owner, GiftsPopUp.IsGiftDue);
        Watcher.ShowWhile(AddAlert(button, "DailyOpenOverAnimator", "DailyOpenButton"), GiftsPopUp.IsGiftDue);
    }

    private static void AddTimer(SceneObject button, string name, string iconName, string textName, string text)
    {
        var pill = button.AddPanel(name, Tag, Panels.Pill).Owner;
        pill.AddImage(iconName, Place.Left(11f, 0f, 22f, 22f), HudIcons.Clock);
        pill.AddCaption(textName, Place.Fill(21f, 2f, 3f, 2f), text, 17f, Color.White);
    }

    /// <summary>A hopping "!" at a button's corner, which does what the button does.</summary>
    private static SceneObject AddAlert(SceneObject button, string name, string markName)
    {
        var alert = button.AddRect(name, Corner);
        alert.Add(new ClipPlayer { DefaultClip = Hop });
        var mark = alert.AddButton(markName, Place.Fill(), Panels.Raised(Palette.Coral, PanelSprite.Round));
        mark.Owner.AddCaption("Mark", Place.Fill(0f, 0f, 0f, 4f), "!", 22f, Color.White);
        mark.Clicked.Add(button.Require<Button>().Clicked.Raise);
        return alert;
    }
}
