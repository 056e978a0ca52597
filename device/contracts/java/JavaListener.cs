using System.Reflection;

namespace Pierside.Device;

/// <summary>
/// An implementation of a Java interface, to be passed to Java. Its public methods are called by name on whichever
/// thread Java is on, so they must hand their work to the main thread themselves.
/// </summary>
public abstract class JavaListener(string interfaceName)
{
    private const BindingFlags PublicMethod = BindingFlags.InvokeMethod | BindingFlags.Instance | BindingFlags.Public
        | BindingFlags.IgnoreCase | BindingFlags.DoNotWrapExceptions;

    public string InterfaceName => interfaceName;

    /// <summary>For the Java side. An error is logged and goes no further, as there is no caller to catch it.</summary>
    public object? Invoke(string method, params ReadOnlySpan<object?> arguments)
    {
        try
        {
            return GetType().InvokeMember(method, PublicMethod, null, this, arguments.ToArray());
        }
        catch (Exception error)
        {
            DevConsole.Error(error, interfaceName);
            return null;
        }
    }
}
