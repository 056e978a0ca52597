namespace System.Security;

/// <summary>
/// The compiler knows this attribute by name, and tells the runtime that the method looks for its caller on the stack.
/// Without it optimised code inlines that caller or leaves it by a tail call, and the message gets another's category.
/// </summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
internal sealed class DynamicSecurityMethodAttribute : Attribute;
