namespace Morvane.Engine;

/// <summary>The earlier name of <see cref="IHostObjectService"/>, kept for code that still uses it.</summary>
[Obsolete("IHostObjectModule is obsolete. Use IHostObjectService instead.", DiagnosticId = "FormerContract")]
public interface IHostObjectModule : IHostObjectService;
