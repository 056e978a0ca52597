namespace Morvane;

/// <summary>Makes an interface a standard service, whose one class the configuration chooses.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, Inherited = false)]
public sealed class ServiceTypeKeyAttribute(string typeKey, string? defaultType = null) : Attribute
{
    /// <summary>The path of the value that names the class.</summary>
    public string TypeKey => typeKey;

    /// <summary>The class when that value is empty. If there is no such class, the service is not installed.</summary>
    public string? DefaultType => defaultType;
}
