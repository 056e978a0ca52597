/// <summary>A name-bound label.</summary>
public sealed class TextString : SwitchableString<Label>
{
    /// <summary>
    /// Goes to the label each time; no copy is kept here.
    /// </summary>
    public string text
    {
        get => Value!.Text;
        set => Value!.Text = value;
    }
}
