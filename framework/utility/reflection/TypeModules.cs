using System.Reflection;

namespace Morvane;

/// <summary>
/// Finds the module that a qualified type name asks for, as the platform's own look-up would, without loading any module
/// of the game or of a library on its own account.
/// </summary>
internal static class TypeModules
{
    // The classic base library's module names, which type names written on older platforms carry. The platform still
    // ships a module of each of these names that forwards every type it once held to wherever that type lives now, so
    // "System.Uri, System" is found and "System.Uri, mscorlib" is not, just as the platform itself answers.
    private static readonly string[] ClassicNames =
    [
        "mscorlib", "netstandard", "System", "System.Core", "System.ComponentModel.DataAnnotations",
        "System.Configuration", "System.Data", "System.Data.DataSetExtensions", "System.Drawing",
        "System.IO.Compression.FileSystem", "System.Net", "System.Numerics", "System.Runtime.Serialization",
        "System.Security", "System.ServiceModel.Web", "System.ServiceProcess", "System.Transactions", "System.Web",
        "System.Windows", "System.Xml", "System.Xml.Linq", "System.Xml.Serialization", "WindowsBase",
    ];

    /// <summary>
    /// The platform's forwarding module for a classic name, else the loaded module of that name, else none. Module names
    /// match in any letter case, as the platform's do; the version is not compared.
    /// </summary>
    public static Assembly? Find(AssemblyName name)
    {
        if (name.Name is not { } wanted)
            return null;
        if (Array.Exists(ClassicNames, classic => classic.Equals(wanted, StringComparison.OrdinalIgnoreCase)))
            return LoadPlatformModule(wanted);

        return Array.Find(
            AppDomain.CurrentDomain.GetAssemblies(),
            module => string.Equals(module.GetName().Name, wanted, StringComparison.OrdinalIgnoreCase));
    }

    private static Assembly? LoadPlatformModule(string name)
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
}
