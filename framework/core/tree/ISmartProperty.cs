namespace Morvane;

/// <summary>An observable value of any type.</summary>
public interface ISmartProperty
{
    event Action<ISmartProperty>? ValueChanged;

    object? Value { get; set; }
}
