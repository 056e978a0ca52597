namespace Pierside.Content;

/// <summary>The shop where tickets buy upgrades. Each of its three cards is a button.</summary>
internal static class ShopPopUp
{
    private static readonly AnimatorGraph Motion = PanelMotion.Graph(PanelMotion.PopIn);

    private static readonly PanelSprite Affordable = Panels.Raised(Palette.Sea.Lighter(0.6f));
    private static readonly PanelSprite Complete = Panels.Raised(Palette.Sunshine.Lighter(0.25f));

    private static readonly UpgradeSystem.UpgradeType[] Lines = Enum.GetValues<UpgradeSystem.UpgradeType>();

    public static bool IsAnythingAffordable() => Array.Exists(Lines, static line => UpgradeSystem.Instance.IsCanBuy(line));

    public static Animator Build(SceneObject canvas)
    {
        var popUp = new PopUp(canvas, nameof(GeneratedUI.UpgradesPanel), Motion);
        var card = popUp.AddCard("Card", 500f, 520f, Palette.Coral);
        PopUp.AddHeading(card, "TICKET SHOP", Palette.Sea);
        popUp.AddCloseButton(card, "UpgradesCloseButton").Clicked.Add(card.Add<UpgradeSystem>().HidePanel);
        card.AddTicketCounter(Place.Top(6f, -110f, 180f, 48f), "TicketsText");

        var row = card.AddRect("Horizontal", Place.Bottom(0f, 216f, 464f, 292f));
        AddLine(row, "Amount", -156f, PrizeIcons.Sandcastle, "Sandcastle", "A keepsake to build up");
        AddLine(row, "Move", 0f, PrizeIcons.Boat, "Model Boat", "A keepsake to be proud of");
        AddLine(row, "Earnings", 156f, PrizeIcons.Tickets, "Ticket Booth", "More tickets every time");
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

    private static void AddLine(SceneObject row, string line, float x, Sprite icon, string name, string blurb)
    {
        var button = row.AddButton($"{line}UpgradeButton", Place.Center(x, 0f, 148f, 292f), Affordable);
        button.DimsWhenLocked = false;
        var card = button.Owner;
        card.AddCaption($"{line}UpgradeNameText", Place.Top(0f, -28f, 134f, 30f), name, 22f, Palette.Navy);
        card.AddImage("Halo", Place.Top(0f, -98f, 104f, 104f), Panels.Disc).Color = Color.White.WithAlpha(0.6f);
        card.AddImage("Icon", Place.Top(0f, -96f, 84f, 84f), icon);
        var level = card.AddImage("Level", Place.Top(0f, -152f, 100f, 26f), Panels.Pill).Owner
            .AddCaption($"{line}UpgradeLevelText", Place.Fill(2f), "LEVEL 1", 18f, Color.White);
        card.AddText("Blurb", Place.Top(0f, -193f, 128f, 44f), blurb, 17f);
        var always = Parts(card);

        var foot = Place.Bottom(0f, 42f, 126f, 52f);
        var dear = card.AddImage("TooDear", foot, Panels.Bar(Panels.MutedInk.Lighter(0.3f))).Owner;
        var buy = card.AddImage($"{line}UpgradePricePanel", foot, Panels.Raised(Palette.Mint, PanelSprite.Round)).Owner;
        var price = card.AddRect("Price", foot);
        price.AddImage("Ticket", Place.Left(29f, 2f, 34f, 34f), PrizeIcons.Ticket);
        var cost = price.AddTitle($"{line}UpgradeCostText", Place.Fill(47f, 4f, 10f, 8f), "", 26f);
        var stars = card.AddRect("Stars", foot);
        foreach (var i in new[] { -1, 1, 0 })
            stars.AddImage("Star", Place.Center(36f * i, i == 0 ? 4f : -2f, i == 0 ? 48f : 38f, 48f), Icons.Star);

        card.Add(new ButtonOutlook
        {
            isInitOulookOnAwake = true,
            outlooks = [Look(Affordable, buy, price), Look(Panels.Well, dear, price), Look(Complete, stars)],
        });

        ButtonOutlook.Outlook Look(Sprite face, params SceneObject[] shown) => new()
        {
            isInteractable = face == Affordable,
            sprite = face,
            gosToActivate = [.. always, .. shown.SelectMany(Parts)],
            texts = [cost, level],
        };
    }

    private static List<SceneObject> Parts(SceneObject whole) => [whole, .. whole.Children.SelectMany(Parts)];
}
