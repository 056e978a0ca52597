namespace Tembrook.HyperCasual.Tests;

/// <summary>What analytics has received, in a form that is short to compare.</summary>
internal static class AnalyticsRecords
{
    /// <summary>Each event whose name begins so, followed by its parameters: "ad_fill ad_type=rewarded".</summary>
    public static string[] Events(this SdkRun run, string prefix = "") =>
    [
        .. run.Journal("analytics", "logEvent")
            .Select(record => string.Concat(
                [$"{record["name"]}", .. (record["parameters"]?.AsObject() ?? []).Select(p => $" {p.Key}={p.Value}")]))
            .Where(line => line.StartsWith(prefix, StringComparison.Ordinal)),
    ];

    /// <summary>Every value that the user property has been given.</summary>
    public static string[] Property(this SdkRun run, string name) =>
    [
        .. run.Journal("analytics", "setUserProperty")
            .Where(record => (string?)record["name"] == name)
            .Select(record => $"{record["value"]}"),
    ];
}
