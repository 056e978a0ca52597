namespace Pierside.Device.Simulated;

/// <summary>Stands in for a Java class that makes an object of one kind of plain value.</summary>
internal sealed class BoxClass<T> where T : notnull
{
    public object New(T value) => value;
}
