namespace Pierside.Device.Simulated;

/// <summary>What every banner test ad has: a strip at the bottom of the screen, while the game goes on.</summary>
internal abstract class BannerAd : SystemView
{
    protected const float Width = 320f;
    protected const float Height = 50f;

    protected BannerAd(Brush background) : base("Banner ad", SystemViewMode.Floating)
    {
        Strip = Root.AddBox("Strip", SystemLook.Bottom, 0f, 0f, Width, Height);
        Strip.Require<UiRect>().Pivot = SystemLook.Bottom;
        Strip.Add(new Image { Sprite = new PanelSprite { Fill = background } });
        Strip.Add<Mask>();
        Place();
    }

    protected SceneObject Strip { get; }

    protected override void OnFrame(float seconds) => Place();

    /// <summary>A box placed from the strip's top left corner.</summary>
    protected SceneObject AddPart(string name, float left, float width, float top, float height) =>
        Strip.AddBox(name, Vector2.UnitY, left + width / 2f, -top - height / 2f, width, height);

    /// <summary>Add it last, so that nothing covers it.</summary>
    protected void AddBadge() => Strip.AddBox("Badge", Vector2.One, -42f, -9f, 56f, 14f).ShowTestAdBadge(10f);

    /// <summary>The banner grows with the interface, but keeps its 320 by 50 pixels in a low window.</summary>
    private void Place()
    {
        var pixelsPerUnit = MathF.Max(Canvas.ScaleFactor, MathF.Min(1f, Screen.Width / Canvas.ReferenceSize.X));
        Strip.Transform.LocalScale = new Vector3(pixelsPerUnit / Canvas.ScaleFactor);
        Strip.Transform.LocalPosition = new Vector3(0f, Screen.SafeBottom / Canvas.ScaleFactor, 0f);
    }
}
