namespace Morvane.Plugins;

[Obsolete("IPluginsModule is obsolete. Use IPluginsService instead.")]
public interface IPluginsModule : IPluginsService;
