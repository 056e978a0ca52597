using System.Collections.Concurrent;
using System.Reflection;

namespace Pierside.Engine;

/// <summary>
/// Calls a component's method by name, public or not, through a delegate that is made once for each type.
/// </summary>
internal static class NamedMethods
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type Type, string Name, bool HasArgument), Call?> Known = new();

    private delegate void Call(Component receiver, string? argument);

    /// <summary>
    /// Prefers a method that takes the text, when there is a text, to one that takes nothing. Answers whether the
    /// component has either; an error inside the method is logged.
    /// </summary>
    public static bool TryCall(Component receiver, string name, string? argument = null)
    {
        var call = Known.GetOrAdd((receiver.GetType(), name, argument is not null), Find);
        if (call is null || receiver.IsDestroyed)
            return false;

        Guard.Run(receiver, (call, argument), static (receiver, message) => message.call(receiver, message.argument));
        return true;
    }

    private static Call? Find((Type Type, string Name, bool HasArgument) key)
    {
        var method = (key.HasArgument ? FindMethod(key.Type, key.Name, [typeof(string)]) : null)
            ?? FindMethod(key.Type, key.Name, []);
        return method is null
            ? null
            : (Call?)typeof(NamedMethods).GetMethod(nameof(Bind), BindingFlags.Static | BindingFlags.NonPublic)!
                .MakeGenericMethod(method.DeclaringType!)
                .Invoke(null, [method]);
    }

    // A name cannot reach what every component has, overridden or not: those are the engine's own operations.
    private static MethodInfo? FindMethod(Type type, string name, Type[] parameters)
    {
        if (type == typeof(Component))
            return null;

        var method = type.GetMethod(name, 0, Declared, parameters);
        return method?.GetBaseDefinition().DeclaringType?.IsSubclassOf(typeof(Component)) == true
            ? method
            : FindMethod(type.BaseType!, name, parameters);
    }

    private static Call Bind<T>(MethodInfo method) where T : Component
    {
        var takesText = method.GetParameters().Length == 1;
        if (method.ReturnType != typeof(void))
        {
            var invoker = MethodInvoker.Create(method);
            return (receiver, text) => _ = takesText ? invoker.Invoke(receiver, text) : invoker.Invoke(receiver);
        }

        if (takesText)
        {
            var withText = method.CreateDelegate<Action<T, string?>>();
            return (receiver, text) => withText((T)receiver, text);
        }

        var plain = method.CreateDelegate<Action<T>>();
        return (receiver, _) => plain((T)receiver);
    }
}
