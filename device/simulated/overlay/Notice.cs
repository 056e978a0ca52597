namespace Pierside.Device.Simulated;

/// <summary>A sentence that shows for a moment near the bottom, over everything, and takes no clicks.</summary>
internal sealed class Notice : SystemView
{
    private const float Seconds = 3f;
    private const float FadeSeconds = 0.2f;

    private readonly OpacityGroup fade;

    private Notice(string text) : base(nameof(Notice), SystemViewMode.Floating)
    {
        Canvas.SortOrder = int.MaxValue;
        fade = Root.Add(new OpacityGroup { Opacity = 0f });
        var chip = Root.AddBox("Chip", SystemLook.Bottom, 0f, 150f, 460f, 72f);
        chip.Add(new Image { Sprite = SystemLook.Chip, TakesClicks = false });
        chip.AddFill("Text", margin: 12f).ShowText(text, 20f, Color.White);
    }

    /// <summary>Takes the place of the notice that is showing, if one is.</summary>
    public static void Show(string text)
    {
        Runtime.Current.SystemLayer.Views.OfType<Notice>().FirstOrDefault()?.Close();
        _ = new Notice(text);
    }

    protected override void OnFrame(float seconds)
    {
        fade.Opacity = Maths.Clamp01(MathF.Min(Age, Seconds - Age) / FadeSeconds);
        if (Age >= Seconds)
            Close();
    }
}
