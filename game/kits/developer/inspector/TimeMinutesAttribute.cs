/// <summary>Has an inspector show a number as a time in minutes.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TimeMinutesAttribute : Attribute;
