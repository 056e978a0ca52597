namespace Morvane;

/// <summary>Marks the interface by which other services' declarations name a service.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, Inherited = false)]
public sealed class ServiceIdentifyingTypeAttribute : Attribute;
