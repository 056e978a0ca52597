/// <summary>Has an inspector hide the characters of a text.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PasswordAttribute : Attribute;
