/*
 * Fills the hidden PlayerStatusPanel with counters and hands their labels to UIController,
 * InteractionsCounter and ExchangeOffer; no number is updated here. Build answers the content
 * child, so the panel's own animator is found on its parent. AddExchange needs the player because
 * the button's click is bound to that one player.
 */
namespace Pierside.Content;

/// <summary>The counters in the top corners, the exchange button and the flash of damage.</summary>
internal static class StatusBar
{
    /// <summary>
    /// Blink falls from alpha 0.45 to 0 in 0.4 seconds, so it ends as invisible as the image was
    /// made. No transition to it is declared here, so it has to be played by name.
    /// </summary>
    private static readonly AnimatorGraph Damage = new AnimatorGraph(Clip.Pose("Idle"))
        .State(Clip.Once("Blink", 0.4f).Alpha(Clip.Self, (0f, 0.45f), (1f, 0f)));

    /// <summary>Answers the panel's content.</summary>
    public static SceneObject Build(SceneObject canvas, PlayerCharacter player)
    {
        var content = canvas.AddScreen(nameof(GeneratedUI.PlayerStatusPanel), PanelMotion.Graph(PanelMotion.FadeIn));
        // This covers the whole screen, so it is an image, which lets clicks through, and not a
        // panel, which would take them.
        var damage = content.AddImage("PlayerDamageImage", Place.Fill(), sprite: null);
        damage.Color = Palette.Coral.WithAlpha(0f);
        damage.Owner.Add(new Animator { Graph = Damage });

        // Middles at 116 and 91 with widths of 168 and 118 give money and stars the same left
        // edge, 32 from the side. If a width changes, x must move by half as much.
        var money = content.AddCounter("MoneyArea", Place.TopLeft(116f, -44f, 168f, 48f), Icons.Coin, "MoneyIcon");
        var stars = content.AddCounter("StarsArea", Place.TopLeft(91f, -104f, 118f, 40f), Icons.Star);
        content.Add(new UIController
        {
            MoneyText = money.AddCount("MoneyText", "0"),
            StarsText = stars.AddCount("StarsText", "0"),
        });
        var exchange = AddExchange(content, player);

        var outfit = content.AddCounter("OutfitArea", Place.TopRight(-160f, -44f, 132f, 40f), HudIcons.Outfit);
        content.Add(new InteractionsCounter
        {
            CounterIndicationText = outfit.AddCount("InteractionsText", ""),
            InteractionsMaximum = Rewards.JobsForBonusOutfit,
        });

        // For scenes in which the player can be hurt.
        var health = content.AddCounter("HealthArea", Place.Bottom(0f, 48f, 140f, 44f), HudIcons.Heart, "HealthIcon");
        health.AddCount("HealthText", "100");
        // Built with the others but left switched off, so a scene that needs it only has to make
        // it active.
        health.IsActive = false;
        foreach (var piece in new[] { money, stars, exchange, outfit, health })
            GivesWay.Mark(piece);
        return content;
    }

    private static SceneObject AddExchange(SceneObject content, PlayerCharacter player)
    {
        var button = content.AddButton("ExchangeButton", Place.TopLeft(226f, -105f, 138f, 48f), Panels.Pill);
        button.DimsWhenLocked = false;
        button.Clicked.Add(player.ExchangeMoney);

        // Face insets the 138 by 48 button to 118 by 30 and puts its middle 3 higher; the pieces
        // are measured from there.
        var face = button.Owner.AddRect("Rate", WidgetBuilders.Face);
        face.AddImage("Star", Place.Center(-27f, 0f, 27f, 27f), Icons.Star);
        face.AddImage("Arrow", Place.Center(0f, 0f, 19f, 19f), HudIcons.Arrow);
        face.AddImage("Coin", Place.Center(45f, 0f, 26f, 26f), Icons.Coin);
        button.Owner.Add(new ExchangeOffer
        {
            Button = button,
            Stars = face.AddTitle("Stars", Place.Center(-50f, 0f, 22f, 30f), "", 23f),
            Coins = face.AddTitle("Coins", Place.Center(22f, 0f, 22f, 30f), "", 23f),
        });
        return button.Owner;
    }
}
