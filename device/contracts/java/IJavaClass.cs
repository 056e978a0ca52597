namespace Pierside.Device;

/// <summary>A handle on a Java class. Its calls and fields are the static ones.</summary>
public interface IJavaClass : IJavaObject
{
    IJavaObject New(params ReadOnlySpan<object?> arguments);
}
