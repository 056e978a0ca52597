namespace Pierside.Device;

/// <summary>
/// A handle on a Java object; disposing it releases the handle. Texts, numbers and booleans cross the bridge as they
/// are, objects as handles, and a <see cref="JavaListener"/> may be an argument. Whatever goes wrong on the far side
/// arrives as a <see cref="JavaException"/>.
/// </summary>
public interface IJavaObject : IDisposable
{
    void Call(string method, params ReadOnlySpan<object?> arguments);

    T? Call<T>(string method, params ReadOnlySpan<object?> arguments);

    T? GetField<T>(string name);

    void SetField(string name, object? value);
}
