namespace Morvane;

[Obsolete("IActivityModule is obsolete. Use IActivityService instead.")]
public interface IActivityModule : IActivityService;
