namespace Morvane.CrossPromo;

/// <summary>What a controller makes a <see cref="WebViewAd"/> from.</summary>
internal readonly record struct IssuedAd(
    CrossPromoService Service, string Identifier, string HostPath, string ContentPath, DisplayedAdInfo Info);
