using System.Reflection;

namespace Morvane.FilteredLogger;

/// <summary>
/// Gives a method's log categories: its dotted name, as written in the source, and each prefix of it.
/// </summary>
internal static class CallerCategories
{
    public static string[] Of(MethodBase method)
    {
        var (type, methodName) = AsWritten(method.DeclaringType!, method.Name);
        var typeName = type.Name.Split('`')[0];
        if (string.IsNullOrEmpty(type.Namespace))
            return [typeName];

        var parts = $"{type.Namespace}.{typeName}.{methodName}".Split('.');
        return [.. parts.Select((_, index) => string.Join('.', parts, 0, index + 1))];
    }

    // The compiler moves lambdas, local functions, iterators and async bodies into methods and nested types named like
    // "<Written>b__0" and "<Written>d__1", or "<>c" for a type that only holds such methods.
    private static (Type Type, string MethodName) AsWritten(Type type, string methodName)
    {
        for (; type.Name.StartsWith('<') && type.DeclaringType is { } outer; type = outer)
        {
            if (!methodName.StartsWith('<'))
                methodName = type.Name;
        }

        return (type, methodName.StartsWith('<') ? methodName.TrimStart('<').Split('>')[0] : methodName);
    }
}
