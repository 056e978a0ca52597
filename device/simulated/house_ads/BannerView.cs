namespace Pierside.Device.Simulated;

/// <summary>An ad's page as a strip at the bottom, while the game goes on. All of it is the link.</summary>
internal sealed class BannerView : BannerAd
{
    private readonly MediaBox? media;

    public BannerView(AdPage page, Action clicked) : base(page.Background)
    {
        if (page.Link is not null)
            Strip.Add<ClickTrigger>().Clicked.Add(clicked);

        var lines = page.Texts.Take(2).ToList();
        if (page.Link is { Text.Length: > 0 } link)
            lines.Add(link);

        var mediaWidth = page.Media is null ? 0f : lines.Count == 0 ? Width : Height;
        if (page.Media is not null)
            media = new MediaBox(AddPart("Media", 0f, mediaWidth, 0f, Height), page.Media);
        foreach (var (i, line) in lines.Index())
        {
            var height = Height / lines.Count;
            var box = AddPart("Text", mediaWidth, Width - mediaWidth, i * height, height);
            box.ShowShape(new PanelSprite { Fill = line.Background ?? default }, Color.White);
            box.AddFill("Label").ShowText(line.Text, line.IsHeading ? 18f : 14f, line.Color);
        }

        AddBadge();
    }

    protected override void OnFrame(float seconds)
    {
        base.OnFrame(seconds);
        media?.Advance(seconds);
    }
}
