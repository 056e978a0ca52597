/*
 * Receives the attribution library's answers as raw texts, which
 * IAttributionSdk.CallbackToDictionary splits into fields; the simulated library calls just the
 * two conversion data methods, one for each answered Start.
 */
namespace Pierside.Device;

/// <summary>What the attribution library reports, on the main thread.</summary>
public interface IAttributionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);

    void didFinishValidateReceipt(string result);

    void didFinishValidateReceiptWithError(string error);

    void onInviteLinkGenerated(string link);

    void onInviteLinkGeneratedFailure(string error);

    void onOpenStoreLinkGenerated(string link);
}
