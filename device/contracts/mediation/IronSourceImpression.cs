namespace Pierside.Device;

/// <summary>What IronSource tells of an ad that was seen.</summary>
/// <param name="AdUnit">The ad's format.</param>
/// <param name="Revenue">In US dollars, if known.</param>
/// <param name="AllData">The whole record, the other values included.</param>
public sealed record IronSourceImpression(
    string Network, string AdUnit, string InstanceName, double? Revenue, Dictionary<string, object?> AllData);
