using System.Text;

namespace Morvane.Serialization.Json;

/// <summary>Where a value is being written.</summary>
/// <param name="GenericDataRoot">The top-level object, when it keeps generic data.</param>
/// <param name="Path">
/// From that object to the value. Without such an object nobody needs it, and it stays empty.
/// </param>
internal readonly record struct JsonSerializationArgs(
    StringBuilder Output, IGenericDataProvider? GenericDataRoot, string Path = "")
{
    public JsonSerializationArgs GoDeeper(string field) => GenericDataRoot is null
        ? this
        : this with { Path = Path.Length == 0 ? field : Path + PropertyTree.ConfigTreeSeparatorChar + field };

    public JsonSerializationArgs GoDeeper(int index) => GenericDataRoot is null ? this : GoDeeper($"{index}");
}
