namespace Morvane;

/// <summary>Keeps an earlier name of a type working in configurations and stored JSON.</summary>
/// <param name="previousName">A full name, with or without ", Module" after it.</param>
[AttributeUsage(
    AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Interface | AttributeTargets.Enum,
    AllowMultiple = true,
    Inherited = false)]
public sealed class FormerlyKnownAsAttribute(string previousName) : Attribute
{
    public string PreviousName => previousName;
}
