namespace Pierside.Engine;

/// <summary>
/// Among components that are ready to start together, lower orders start first; the default is 0, and ties go by the
/// order of waking. Frame callbacks come in the order of starting.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class StartOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
