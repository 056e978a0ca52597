namespace Morvane.Native;

/// <summary>The platform's own shop.</summary>
[ServiceIdentifyingType]
public interface INativeStoreService : ICoreService;
