/// <summary>Has an inspector show a number as a time in hours.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TimeHoursAttribute : Attribute;
