/*
 * Sends a GET to the impression URL up to three times and answers true at the first success
 * status. A missing URL or a third failure answers false, so OfferInTurn tries the next target.
 * Attempts follow each other without a pause.
 */
namespace Morvane.CrossPromo;

/// <summary>Reports an impression by calling the creative's own impression URL, if it has one.</summary>
internal sealed class DefaultImpressionTarget : IImpressionTarget
{
    private const int Attempts = 3;

    private readonly AdHttpClient client = new();

    public int Priority => 0;

    public void Initialize() { }

    public void Deinitialize() { }

    public async Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo adInfo)
    {
        if (string.IsNullOrEmpty(adInfo.impressionTrackingUrl))
            return false;

        for (var attempt = 1; attempt <= Attempts; attempt++)
        {
            var request = await client.Get(adInfo.impressionTrackingUrl);
            if (request.IsSuccessStatus)
                return true;

            // No error, or an HttpRequestException, counts as an ordinary failure and gets only
            // the attempt warning.
            if (request.Error is not (null or HttpRequestException))
                Log.WarningFormat("[cp] Unexpected exception when sending impression.\n{0}", request.Error);
            Log.WarningFormat("[cp] Can't execute impression request on attempt {0} of {1}.", attempt, Attempts);
        }

        return false;
    }
}
