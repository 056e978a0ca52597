/// <summary>Has an inspector swap one character of a text for another.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReplaceCharacterAttribute(char character, char replacement) : Attribute
{
    public readonly char oldChar = character;
    public readonly char newChar = replacement;
}
