/// <summary>Has an inspector keep a text in capitals.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UpperCaseStringAttribute : Attribute;
