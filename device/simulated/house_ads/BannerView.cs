namespace Pierside.Device.Simulated;

/// <summary>An ad's page as a strip at the bottom, while the game goes on. All of it is the link.</summary>
internal sealed class BannerView : SystemView
{
    private const float Width = 320f;
    private const float Height = 50f;

    private readonly SceneObject strip;
    private readonly MediaBox? media;

    public BannerView(AdPage page, Action clicked) : base("Banner ad", SystemViewMode.Floating)
    {
        strip = Root.AddBox("Strip", SystemLook.Bottom, 0f, 0f, Width, Height);
        strip.Require<UiRect>().Pivot = SystemLook.Bottom;
        strip.Add(new Image { Sprite = new PanelSprite { Fill = page.Background } });
        strip.Add<Mask>();
        if (page.Link is not null)
            strip.Add<ClickTrigger>().Clicked.Add(clicked);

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

        strip.AddBox("Badge", Vector2.One, -42f, -9f, 56f, 14f).ShowTestAdBadge(10f);
        Place();
    }

    protected override void OnFrame(float seconds)
    {
        media?.Advance(seconds);
        Place();
    }

    private SceneObject AddPart(string name, float left, float width, float top, float height) =>
        strip.AddBox(name, Vector2.UnitY, left + width / 2f, -top - height / 2f, width, height);

    /// <summary>The banner grows with the interface, but keeps its 320 by 50 pixels in a low window.</summary>
    private void Place()
    {
        var pixelsPerUnit = MathF.Max(Canvas.ScaleFactor, MathF.Min(1f, Screen.Width / Canvas.ReferenceSize.X));
        strip.Transform.LocalScale = new Vector3(pixelsPerUnit / Canvas.ScaleFactor);
        strip.Transform.LocalPosition = new Vector3(0f, Screen.SafeBottom / Canvas.ScaleFactor, 0f);
    }
}
