namespace Pierside.Device;

/// <summary>The device has no class of that name, usually because a plug-in is not installed.</summary>
public sealed class JavaClassNotFoundException(string className)
    : JavaException($"There is no Java class \"{className}\".");
