/// <summary>A name-bound button.</summary>
public sealed class ButtonString : SwitchableString<Button>
{
    public Signal onClick => Value!.Clicked;
}
