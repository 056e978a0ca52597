/// <summary>A progress sign: an image that fills, and the percentage.</summary>
public sealed class UIPercentageCounter : Component
{
    public Image? OperatedImage;
    public Label? OperatedText;

    /// <param name="value">0..1.</param>
    public void SetProgress(float value)
    {
        OperatedImage.OrNull()?.FillAmount = value;
        if (OperatedText.IsAlive())
            OperatedText.Text = NumberText.Refresh(OperatedText.Text, (int)MathF.Floor(value * 100f), "%");
    }
}
