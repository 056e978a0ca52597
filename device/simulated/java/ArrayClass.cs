namespace Pierside.Device.Simulated;

/// <summary>Stands in for <c>java.lang.reflect.Array</c>, the only way to an array's elements from outside.</summary>
internal sealed class ArrayClass
{
    public const string Name = "java.lang.reflect.Array";

    /// <summary>The only arrays that anyone makes are of texts.</summary>
    public string[] NewInstance(object elementClass, int length) => new string[length];

    public object? Get(Array array, int index) => array.GetValue(index);
}
