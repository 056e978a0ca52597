namespace Morvane.Plugins;

/// <summary>The earlier name of <see cref="IPluginsService"/>, kept for code that still uses it.</summary>
[Obsolete("IPluginsModule is obsolete. Use IPluginsService instead.")]
public interface IPluginsModule : IPluginsService;
