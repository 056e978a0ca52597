/// <summary>A name-bound image.</summary>
public sealed class ImageString : ValueString<Image>
{
    /// <summary>
    /// Nothing is kept here; without a bound image, reading and writing both throw.
    /// </summary>
    public float fillAmount
    {
        get => Value!.FillAmount;
        set => Value!.FillAmount = value;
    }
}
