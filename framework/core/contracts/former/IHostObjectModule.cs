namespace Morvane.Engine;

[Obsolete("IHostObjectModule is obsolete. Use IHostObjectService instead.", DiagnosticId = "FormerContract")]
public interface IHostObjectModule : IHostObjectService;
