using static Pierside.Device.Simulated.TestAdLook;

namespace Pierside.Device.Simulated;

/// <summary>
/// What every full-screen test ad has: it pauses the game, says that it is a test ad, counts down and can be closed.
/// An interstitial can be closed once the countdown is over; a rewarded ad at any time, at the cost of its reward.
/// </summary>
internal abstract class FullScreenTestAd : SystemView
{
    private const float InterstitialSeconds = 3f;
    private const float RewardedSeconds = 6f;
    private const float FadeSeconds = 0.2f;
    private const float BarHeight = 84f;

    /// <summary>In a wide window the page is drawn larger, and the bar over it grows with it.</summary>
    private const float WideBarZoom = 1.3f;

    private readonly Action<bool> closed;
    private readonly OpacityGroup fade;
    private readonly UiRect sheetRect;
    private readonly UiRect bar;
    private readonly CountdownChip countdown;
    private readonly Button closeButton;
    private readonly OpacityGroup closeFade;

    /// <param name="closed">
    /// Told whether the countdown was over. The game is still paused then, so post whatever it should hear.
    /// </param>
    protected FullScreenTestAd(bool isRewarded, Brush background, Action<bool> closed)
        : base(isRewarded ? "Rewarded ad" : "Interstitial ad", SystemViewMode.Pausing)
    {
        (IsRewarded, this.closed) = (isRewarded, closed);
        var sheet = Root.AddFill("Sheet");
        fade = sheet.Add(new OpacityGroup { Opacity = 0f });
        sheet.Add(new Image { Material = Gradient(background) });
        Stage = sheet.AddFill("Stage").Require<UiRect>();
        sheetRect = sheet.Require<UiRect>();
        bar = sheet.AddChild("Bar").Add(new UiRect
        {
            AnchorMin = Vector2.UnitY,
            AnchorMax = Vector2.One,
            Pivot = new Vector2(0.5f, 1f),
            SizeDelta = new Vector2(0f, BarHeight),
        });
        FitBar();

        const float Line = BarHeight / 2f - 46f;
        bar.Owner.AddBox("Badge", new Vector2(0f, 0.5f), 76f, Line, 112f, 36f).ShowTestAdBadge(18f);
        var chipWidth = isRewarded ? 204f : 168f;
        var chip = bar.Owner.AddBox("Countdown", new Vector2(1f, 0.5f), -82f - chipWidth / 2f, Line, chipWidth, 50f);
        countdown = isRewarded
            ? new CountdownChip(chip, Seconds, "Watch to earn", "Reward earned")
            : new CountdownChip(chip, Seconds, "Close in", "Thank you");

        var close = bar.Owner.AddBox("Close", new Vector2(1f, 0.5f), -46f, Line, 52f, 52f);
        close.Add(new Image { Sprite = Disc });
        close.AddFill("Cross", margin: 14f).ShowShape(Cross, SystemLook.Ink);
        closeFade = close.Add<OpacityGroup>();
        closeButton = close.Add(new Button { DimsWhenLocked = false });
        closeButton.Clicked.Add(Close);
        RefreshCloseButton();
    }

    /// <summary>Only one can be shown at a time.</summary>
    public static bool IsAnyOpen => Runtime.Current.SystemLayer.Views.OfType<FullScreenTestAd>().Any();

    protected bool IsRewarded { get; }

    protected bool IsCountdownOver => Age >= Seconds;

    /// <summary>The room for the ad itself: all of the screen below the badge and the countdown.</summary>
    protected UiRect Stage { get; }

    private float Seconds => IsRewarded ? RewardedSeconds : InterstitialSeconds;

    protected override void OnFrame(float seconds)
    {
        FitBar();
        fade.Opacity = Maths.Clamp01(Age / FadeSeconds);
        countdown.Show(Age);
        RefreshCloseButton();
    }

    protected override void OnBack()
    {
        if (closeButton.IsInteractable)
            Close();
    }

    protected override void OnClose() => closed(IsCountdownOver);

    private static Material Gradient(Brush brush)
    {
        var material = new Material();
        material.SetColor(Image.TopLeftColor, brush.Top);
        material.SetColor(Image.TopRightColor, brush.Top);
        material.SetColor(Image.BottomLeftColor, brush.Bottom);
        material.SetColor(Image.BottomRightColor, brush.Bottom);
        return material;
    }

    private void FitBar()
    {
        var size = sheetRect.Size;
        var zoom = size.X > 1.3f * size.Y ? WideBarZoom : 1f;
        var width = new Vector2(size.X / zoom - size.X, BarHeight);
        if (bar.SizeDelta == width && bar.Transform.LocalScale.X == zoom)
            return;

        bar.Transform.LocalScale = new Vector3(zoom, zoom, 1f);
        bar.SizeDelta = width;
        Stage.OffsetMax = new Vector2(0f, -BarHeight * zoom);
    }

    private void RefreshCloseButton()
    {
        closeButton.IsInteractable = IsRewarded || IsCountdownOver;
        closeFade.Opacity = closeButton.IsInteractable ? 1f : 0.3f;
    }
}
