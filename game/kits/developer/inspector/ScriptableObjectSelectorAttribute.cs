/// <summary>Has an inspector offer the assets of one type for a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ScriptableObjectSelectorAttribute(Type type) : Attribute
{
    public readonly Type type = type;
}
