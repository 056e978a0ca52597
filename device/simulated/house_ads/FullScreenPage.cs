using static Pierside.Device.Simulated.TestAdLook;

namespace Pierside.Device.Simulated;

/// <summary>
/// An ad's page over the whole screen. It is the game that follows the link, which it cannot do while paused, so a
/// click closes the ad: at once, or as soon as that costs the player no reward.
/// </summary>
internal sealed class FullScreenPage : FullScreenTestAd
{
    private readonly PageLayout layout;
    private readonly Action clicked;
    private MediaBox? media;
    private Label? linkCaption;
    private bool wasClicked;

    public FullScreenPage(AdPage page, bool isRewarded, Action clicked, Action<bool> closed)
        : base(isRewarded, page.Background, closed)
    {
        (layout, this.clicked) = (new PageLayout(Stage), clicked);
        var textsBefore = page.Media?.TextsBefore ?? 0;
        foreach (var text in page.Texts.Take(textsBefore))
            AddText(text);
        if (page.Media is not null)
            layout.AddPicture(window => media = new MediaBox(window, page.Media));
        foreach (var text in page.Texts.Skip(textsBefore))
            AddText(text);
        if (page.Link is not null)
            AddLink(page.Link);
        layout.Arrange();
    }

    protected override void OnFrame(float seconds)
    {
        base.OnFrame(seconds);
        layout.Arrange();
        media?.Advance(seconds);
        if (wasClicked && (!IsRewarded || IsCountdownOver))
            Close();
    }

    private void AddText(PageText text)
    {
        var (size, lettersPerLine) = text.IsHeading ? (54f, 19f) : (26f, 36f);
        var lines = MathF.Min(MathF.Ceiling(text.Text.Length / lettersPerLine), text.IsHeading ? 2f : 4f);
        var box = layout.Add("Text", lines * size * 1.3f);
        if (text.Background is { } background)
            box.ShowShape(new PanelSprite { Radius = 12f, Fill = background }, Color.White);
        var label = box.AddFill("Label").ShowText(text.Text, size, text.Color);
        if (text.IsHeading)
            (label.Font, label.Shadow) = (HeadingFont, new DropShadow(Shade, Drop: 3f));
    }

    private void AddLink(PageText link)
    {
        var (fill, ink) = link.Background is { } own ? (own, link.Color) : (SystemLook.Accent, Color.White);
        linkCaption = layout.AddButton(link.Text is "" ? "Open" : link.Text, fill, ink, FollowLink);
    }

    private void FollowLink()
    {
        if (wasClicked)
            return;

        wasClicked = true;
        clicked();
        if (IsRewarded && !IsCountdownOver)
            linkCaption?.Text = "Opens after the ad";
    }
}
