namespace Morvane.Advertisements;

[Obsolete("IAdvertsModule is obsolete. Use IAdvertsService instead.")]
public interface IAdvertsModule : IAdvertsService;
