using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Morvane;

/// <summary>Reads which types a module's file forwards to other modules, without loading the module or those.</summary>
internal static class ForwardedTypes
{
    /// <returns>
    /// From the full name of each forwarded type to the name of the module it is forwarded to; empty when there is no
    /// such file or it is no module. Nested types go with the type that holds them, and are not listed.
    /// </returns>
    public static IReadOnlyDictionary<string, string> ReadFrom(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            using var image = new PEReader(file);
            return image.HasMetadata ? Read(image.GetMetadataReader()) : new Dictionary<string, string>();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or BadImageFormatException)
        {
            return new Dictionary<string, string>();
        }
    }

    private static Dictionary<string, string> Read(MetadataReader metadata)
    {
        Dictionary<string, string> forwards = [];
        foreach (var handle in metadata.ExportedTypes)
        {
            var type = metadata.GetExportedType(handle);
            if (!type.IsForwarder || type.Implementation.Kind != HandleKind.AssemblyReference)
                continue;

            var space = metadata.GetString(type.Namespace);
            var target = metadata.GetAssemblyReference((AssemblyReferenceHandle)type.Implementation);
            forwards[(space.Length > 0 ? space + "." : "") + metadata.GetString(type.Name)] =
                metadata.GetString(target.Name);
        }

        return forwards;
    }
}
