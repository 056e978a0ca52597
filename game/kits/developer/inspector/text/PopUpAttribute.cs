/// <summary>Has an inspector offer a text as a choice from a list.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PopUpAttribute(params string[] args) : Attribute
{
    public readonly string[] items = args;
}
