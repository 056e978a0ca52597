using System.Collections.Concurrent;
using System.Reflection;

namespace Morvane;

/// <summary>
/// Finds the module and the type that a qualified type name asks for, as the platform's own look-up would, among the
/// modules that the run has loaded. A look-up never brings in a module that holds code: a name in a stored file cannot
/// make the run load a library that it did not use.
/// </summary>
internal static class TypeModules
{
    // A chain of modules that forward a type on is two or three long on this platform.
    private const int LongestForwarding = 8;

    // The classic base library's module names, which type names written on older platforms carry. The platform ships a
    // module of each of these names that holds nothing but forwards every type it once held to wherever that type lives
    // now, so "System.Uri, System" is found and "System.Uri, mscorlib" is not, just as the platform itself answers.
    private static readonly string[] ClassicNames =
    [
        "mscorlib", "netstandard", "System", "System.Core", "System.ComponentModel.DataAnnotations",
        "System.Configuration", "System.Data", "System.Data.DataSetExtensions", "System.Drawing",
        "System.IO.Compression.FileSystem", "System.Net", "System.Numerics", "System.Runtime.Serialization",
        "System.Security", "System.ServiceModel.Web", "System.ServiceProcess", "System.Transactions", "System.Web",
        "System.Windows", "System.Xml", "System.Xml.Linq", "System.Xml.Serialization", "WindowsBase",
    ];

    // What each module forwards, read once from its file: the files are the platform's and do not change during a run.
    private static readonly ConcurrentDictionary<string, IReadOnlyDictionary<string, string>> Forwards =
        new(StringComparer.OrdinalIgnoreCase);

    private static readonly string PlatformFolder = Path.GetDirectoryName(typeof(object).Assembly.Location) ?? "";

    /// <summary>
    /// The loaded module of that name, or the platform's forwarding module for a classic name. Module names match in
    /// any letter case, as the platform's do; the version is not compared.
    /// </summary>
    public static Assembly? Find(AssemblyName name) => name.Name switch
    {
        null => null,
        var wanted when ClassicNames.Contains(wanted, StringComparer.OrdinalIgnoreCase) => LoadForwarder(wanted),
        var wanted => Loaded(wanted),
    };

    /// <summary>
    /// The type of that name in the module, following the module's forwards to the one that holds it, which must be
    /// loaded. Without a module, this module's types come first, then the core library's, as for the platform.
    /// </summary>
    public static Type? FindType(Assembly? module, string name, bool ignoreCase)
    {
        if (module is null)
        {
            return typeof(TypeModules).Assembly.GetType(name, false, ignoreCase)
                ?? typeof(object).Assembly.GetType(name, false, ignoreCase);
        }

        var holder = module;
        var holderName = module.GetName().Name ?? "";
        for (var hop = 0; hop < LongestForwarding; hop++)
        {
            if (!ForwardsOf(holderName, holder).TryGetValue(name, out var next))
                break;

            (holder, holderName) = (Loaded(next), next);
        }

        return holder?.GetType(name, false, ignoreCase);
    }

    private static Assembly? Loaded(string name) => Array.Find(
        AppDomain.CurrentDomain.GetAssemblies(),
        module => string.Equals(module.GetName().Name, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>A forwarding module holds no code, and loading it loads none of the modules it forwards to.</summary>
    private static Assembly? LoadForwarder(string name)
    {
        try
        {
            return Assembly.Load(new AssemblyName(name));
        }
        catch (Exception error) when (error is FileNotFoundException or FileLoadException or BadImageFormatException)
        {
            // A package that was cut down to what it uses may lack the module; the name then finds nothing.
            return null;
        }
    }

    /// <param name="loaded">The module, when it is loaded; else its file is looked for among the platform's.</param>
    private static IReadOnlyDictionary<string, string> ForwardsOf(string name, Assembly? loaded) => Forwards.GetOrAdd(
        name,
        static (name, loaded) => ForwardedTypes.ReadFrom(
            loaded is { Location.Length: > 0 } ? loaded.Location : Path.Combine(PlatformFolder, name + ".dll")),
        loaded);
}
