/*
 * Plays one rewarded ad under each mediation, then searches all console lines and journal records
 * for the tracker's key.
 */
namespace Tembrook.HyperCasual.Tests;

public sealed class DeveloperKeyTests
{
    [Theory]
    [InlineData("MP")]
    [InlineData("IS")]
    public void The_trackers_key_reaches_neither_the_log_nor_the_journal(string mediation)
    {
        using var run = SdkRun.Start(AdSources.WithInterval("-1") with
        {
            Remote = $$"""{"ads_mediation":"{{mediation}}"}""",
        });

        run.Watch(AdType.rewarded, 1);

        var journal = run.Journal().Select(record => record.ToJsonString());
        var written = string.Join('\n', run.Console.Lines.Select(line => line.ToString()).Concat(journal));
        // Proves that impression data was sent; without it, the key's absence would say nothing.
        Assert.Contains("SendingImpressionData", written);
        Assert.DoesNotContain("placeholder-attribution-dev-key", written);
    }
}
