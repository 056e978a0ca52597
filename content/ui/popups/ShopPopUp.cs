/*
 * Builds the ticket shop and tells whether any upgrade can be bought. Build makes a card carrying
 * UpgradeSystem, which holds the rules, and AddWare turns each entry of Wares into a button with
 * three outlooks: affordable, too dear and complete. AddShowcase adds the picture, its progress
 * ring and the flourish. Object names are put together from each ware's prefix. AddTicketCounter
 * also serves other pop-ups.
 */
using static UpgradeSystem;

namespace Pierside.Content;

/// <summary>The shop where tickets buy upgrades. Each of its three cards is a button.</summary>
internal static class ShopPopUp
{
    private static readonly AnimatorGraph Motion = PanelMotion.Graph(PanelMotion.PopIn);

    /// <summary>
    /// Look compares a face with this sprite to decide whether the button can be pressed, so it
    /// marks a state as well as giving a look.
    /// </summary>
    private static readonly PanelSprite Affordable = Panels.Raised(Palette.Sea.Lighter(0.6f));
    private static readonly PanelSprite Complete = Panels.Raised(Palette.Sunshine.Lighter(0.25f));

    /// <summary>
    /// Key times are fractions of the clip: the icon reaches 1.35 times its size after 0.15 × 0.6 =
    /// 0.09 seconds, then springs back to normal.
    /// </summary>
    private static readonly Clip Bought = Clip.Once(nameof(Bought), 0.6f)
        .Grow("Icon", (0f, 1f), (0.15f, 1.35f, Ease.Out), (1f, 1f, Ease.Elastic));

    /// <summary>Only the last line changes anything in the game, so the other two are sold as keepsakes.</summary>
    private static readonly Ware[] Wares =
    [
        new(UpgradeType.Net, "Amount", PrizeIcons.Sandcastle, "Sandcastle", "A keepsake to build up"),
        new(UpgradeType.Speed, "Move", PrizeIcons.Boat, "Model Boat", "A keepsake to be proud of"),
        new(UpgradeType.Earning, "Earnings", PrizeIcons.Tickets, "Ticket Booth", "More tickets every time"),
    ];

    /// <summary>
    /// The answer comes from UpgradeSystem, which Build adds to the card, so the pop-up must be
    /// built before this is asked.
    /// </summary>
    public static bool IsAnythingAffordable() =>
        Array.Exists(Wares, static ware => UpgradeSystem.Instance.IsCanBuy(ware.Line));

    public static Animator Build(SceneObject canvas)
    {
        var popUp = new PopUp(canvas, nameof(GeneratedUI.UpgradesPanel), Motion);
        var card = popUp.AddCard("Card", 496f, 536f, Palette.Coral);
        PopUp.AddHeading(card, "TICKET SHOP", Palette.Sea);
        // This line also adds the shop's rules to the card; removing the close button would remove
        // UpgradeSystem with it.
        popUp.AddCloseButton(card, "UpgradesCloseButton").Clicked.Add(card.Add<UpgradeSystem>().HidePanel);
        card.AddTicketCounter(Place.Top(6f, -110f, 180f, 48f), "TicketsText");

        var row = card.AddRect("Horizontal", Place.Bottom(0f, 223f, 464f, 306f));
        // The centres fall at -156, 0 and 156. With buttons 148 wide that leaves gaps of 8 and
        // fills 460 of the row's 464.
        foreach (var (index, ware) in Wares.Index())
            AddWare(row, ware, x: (index - 1) * 156f);
        card.AddText("Hint", Place.Bottom(0f, 42f, 450f, 30f), "Tickets come from the booth at the entrance", 19f);
        return popUp.Animator;
    }

    /// <summary>A counter of the tickets in hand, which rests while its pop-up is hidden.</summary>
    public static void AddTicketCounter(this SceneObject card, Place place, string textName)
    {
        var counter = card.AddCounter(PanelMotion.Live, place, PrizeIcons.Ticket);
        counter.Add(new SetValueWithAnim
        {
            valueName = MainData.MoneyKey,
            valueText = counter.AddCount(textName, "0"),
            animSpeed = 5.5f,
        });
    }

    private static void AddWare(SceneObject row, Ware ware, float x)
    {
        var prefix = $"{ware.Prefix}Upgrade";
        var button = row.AddButton($"{prefix}Button", Place.Center(x, 0f, 148f, 306f), Affordable);
        // The outlooks show the locked states with faces of their own, so the button must not dim
        // as well.
        button.DimsWhenLocked = false;
        var card = button.Owner;
        card.AddCaption($"{prefix}NameText", Place.Top(0f, -28f, 134f, 30f), ware.Name, 22f, Palette.Navy);
        AddShowcase(card, ware);
        var level = card.AddImage("Level", Place.Top(0f, -166f, 100f, 26f), Panels.Pill).Owner
            .AddCaption($"{prefix}LevelText", Place.Fill(2f), "LEVEL 1", 18f, Color.White);
        card.AddText("Blurb", Place.Top(0f, -207f, 128f, 44f), ware.Blurb, 17f);
        // This list is taken before the foot is built, so it holds just the parts common to all
        // outlooks. A part added above this line shows in every state; one added below must be
        // named in a Look.
        var always = Parts(card);

        // The price plates, the price and the stars share this place, and the outlooks choose
        // among them. The price comes after both plates, so it can lie over either.
        var foot = Place.Bottom(0f, 42f, 126f, 52f);
        var dear = card.AddImage("TooDear", foot, Panels.Bar(Panels.MutedInk.Lighter(0.3f))).Owner;
        var buy = card.AddImage($"{prefix}PricePanel", foot, Panels.Raised(Palette.Mint, PanelSprite.Round)).Owner;
        var price = card.AddRect("Price", foot);
        price.AddImage("Ticket", Place.Left(29f, 2f, 34f, 34f), PrizeIcons.Ticket);
        var cost = price.AddTitle($"{prefix}CostText", Place.Fill(47f, 4f, 10f, 8f), "", 26f);
        var stars = card.AddRect("Stars", foot);
        // The middle star comes last so that it lies over its neighbours: it reaches 24 from the
        // centre, while theirs begin at 36 - 19 = 17.
        foreach (var i in new[] { -1, 1, 0 })
            stars.AddImage("Star", Place.Center(36f * i, i == 0 ? 4f : -2f, i == 0 ? 48f : 38f, 48f), Icons.Star);

        card.Add(new ButtonOutlook
        {
            isInitOulookOnAwake = true,
            outlooks = [Look(Affordable, buy, price), Look(Panels.Well, dear, price), Look(Complete, stars)],
        });

        // The objects to activate include every descendant of the shown parts, not just their
        // roots. The same two labels serve all three outlooks.
        ButtonOutlook.Outlook Look(Sprite face, params SceneObject[] shown) => new()
        {
            isInteractable = face == Affordable,
            sprite = face,
            gosToActivate = [.. always, .. shown.SelectMany(Parts)],
            texts = [cost, level],
        };
    }

    private static void AddShowcase(SceneObject card, Ware ware)
    {
        var track = card.AddImage("Showcase", Place.Top(0f, -106f, 118f, 118f), Panels.Disc);
        track.Color = Palette.Navy.WithAlpha(0.14f);
        // The plate added next is inset by 7, so of this full disc only a band 7 wide stays
        // visible as the progress ring.
        var ring = track.Owner.AddImage("Ring", Place.Fill(), Panels.Disc);
        (ring.Color, ring.FillMode) = (Palette.Coral, FillMode.Radial);
        track.Owner.AddImage("Plate", Place.Fill(7f), Panels.Disc).Color = Palette.Cream;
        track.Owner.AddImage("Icon", Place.Center(0f, 4f, 76f, 76f), ware.Icon);
        // The flourish does not play by itself when the card wakes; UpgradeProgress receives the
        // player to start it.
        var flourish = card.Add(new ClipPlayer { DefaultClip = Bought, PlaysOnWake = false });
        card.Add(new UpgradeProgress { Line = ware.Line, Ring = ring, Flourish = flourish });
    }

    /// <summary>
    /// Lists the object itself and then all its descendants, depth first. The list is built at
    /// once, so children added later are not in it.
    /// </summary>
    private static List<SceneObject> Parts(SceneObject whole) => [whole, .. whole.Children.SelectMany(Parts)];

    /// <param name="Prefix">What the names of its objects begin with.</param>
    private sealed record Ware(UpgradeType Line, string Prefix, Sprite Icon, string Name, string Blurb);
}
