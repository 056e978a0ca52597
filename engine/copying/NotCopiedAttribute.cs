namespace Pierside.Engine;

/// <summary>
/// Marks a component's field as run-time state: in a copy it has the value it has in a new component.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
