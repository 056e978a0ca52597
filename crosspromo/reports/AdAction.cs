namespace Morvane.CrossPromo;

/// <summary>Takes a web view's event as texts.</summary>
public delegate void AdAction(string adId, string? eventId, string? data);
