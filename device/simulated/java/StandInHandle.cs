/*
 * Lets code that addresses Java members by name reach an ordinary C# object. Calls and field
 * access all go through Use, which finds the member by reflection, and Receive then checks the
 * type of a wanted result or wraps it in a further handle. Dispose only marks the handle, and any
 * later use of it throws.
 */
using System.Reflection;

namespace Pierside.Device.Simulated;

/// <summary>A Java handle that reaches the members of a stand-in by name.</summary>
internal sealed class StandInHandle(object standIn) : IJavaClass
{
    private const BindingFlags PublicMember =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase | BindingFlags.DoNotWrapExceptions;

    private volatile bool isReleased;

    private object StandIn => isReleased ? throw new ObjectDisposedException(standIn.GetType().Name) : standIn;

    public IJavaObject New(params ReadOnlySpan<object?> arguments) => Call<IJavaObject>(nameof(New), arguments)!;

    public void Call(string method, params ReadOnlySpan<object?> arguments) =>
        Use(method, BindingFlags.InvokeMethod, arguments);

    public T? Call<T>(string method, params ReadOnlySpan<object?> arguments) =>
        Receive<T>(method, Use(method, BindingFlags.InvokeMethod, arguments));

    public T? GetField<T>(string name) =>
        Receive<T>(name, Use(name, BindingFlags.GetField | BindingFlags.GetProperty, []));

    public void SetField(string name, object? value) =>
        Use(name, BindingFlags.SetField | BindingFlags.SetProperty, [value]);

    public void Dispose() => isReleased = true;

    /// <summary>
    /// Null passes for a reference type but throws for a value type, int? included. Numbers are not
    /// converted: an int asked for as a long throws.
    /// </summary>
    private static T? Receive<T>(string member, object? result) => result switch
    {
        null when !typeof(T).IsValueType => default,
        not null when typeof(T) == typeof(IJavaObject) => (T)(object)new StandInHandle(result),
        T value => value,
        _ => throw new JavaException($"\"{member}\" does not give a {typeof(T).Name}."),
    };

    private object? Use(string member, BindingFlags how, ReadOnlySpan<object?> arguments)
    {
        // Kept outside the try, as is the unwrapping of arguments, so that a released handle gives
        // an ObjectDisposedException and not a JavaException.
        var target = StandIn;
        var values = Array.ConvertAll(arguments.ToArray(), value => (value as StandInHandle)?.StandIn ?? value);
        try
        {
            return target.GetType().InvokeMember(member, PublicMember | how, null, target, values);
        }
        catch (Exception error) when (error is not JavaException)
        {
            throw new JavaException($"{target.GetType().Name}.{member} failed: {error.Message}", error);
        }
    }
}
