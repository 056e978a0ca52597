using System.Runtime.Serialization;
using Morvane.Serialization.Json;

namespace Morvane;

/// <summary>The base of typed settings. A node's public fields are the keys under its own top-level key.</summary>
public abstract class ConfigNode : Asset, IDeserializationCallback, IExternalUpdateController, IExternalUpdateNotifier
{
    [DontSerializeToJson]
    public bool useThisConfig = true;

    [DontSerializeToJson]
    public bool isUpToDateWithConfig = true;

    [DontSerializeToJson]
    public string cachedValue = "";

    [DontSerializeToJson]
    public GoogleSheetsCache googleSheetsCache = new();

    /// <summary>A patch has changed the node's fields.</summary>
    public event Action? UpdatedExternally;

    /// <summary>Never raised; it is here for code that still subscribes to it.</summary>
    public event Action? ContainerUpdated
    {
        add { }
        remove { }
    }

    public abstract string Key { get; }

    public virtual bool SupportsCache => true;

    public virtual bool SupportsGoogleSheets => false;

    public virtual bool WantsExternalUpdates => true;

    public virtual void OnWillSerialize() { }

    public virtual void OnDeserialization(object? sender) { }

    public virtual bool IsValid() => true;

    /// <summary>For editing tools: mends what it can, and answers whether the node needs saving.</summary>
    public virtual bool Validate() => false;

    void IExternalUpdateNotifier.UpdatedExternally()
    {
        OnContentExternallyUpdated();
        UpdatedExternally?.Invoke();
    }

    protected virtual void OnOwnerContainerUpdated() { }

    protected virtual void OnContentExternallyUpdated() { }
}
