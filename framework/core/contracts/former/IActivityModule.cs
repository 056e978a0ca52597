namespace Morvane;

/// <summary>The earlier name of <see cref="IActivityService"/>, kept for code that still uses it.</summary>
[Obsolete("IActivityModule is obsolete. Use IActivityService instead.")]
public interface IActivityModule : IActivityService;
