/// <summary>Has an inspector keep a text in small letters.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LowerCaseStringAttribute : Attribute;
