namespace Morvane.CrossPromo;

/// <summary>The promoted app that an <see cref="IAdFilter"/> is asked about.</summary>
public readonly record struct AdFilterArgs(
    string? bundleId, string? numericId, string? advertisingIdentifier, string? idfv, string? name);
