/*
 * Shows the configured consent views and hands their answers to ApplyConsentStatusChange.
 * AskForConsentAsync checks the requested types, waits for the status controller, runs the
 * matching views one after another through ShowView and applies the collected states together.
 * AskForConsentAutomatically passes it the types whose status is still unknown, while
 * OpenConsentManagementAsync shows a separate view for all types. Both public methods take the
 * statuses before showing a view, so that the change can be compared with them.
 */
using Morvane.Privacy.Configuration;
using Morvane.Privacy.Data;

namespace Morvane.Privacy;

public sealed partial class ConsentService
{
    public async Task<ConsentViewResult> AskForConsentAsync(ConsentType consentType)
    {
        // Keeps the requested types that have no support. One such type refuses the whole request:
        // asking for two types of which one is supported shows no view at all.
        var unsupported = consentType & ~supportedConsentTypes;
        if (unsupported != ConsentType.None || consentStatusController is null)
        {
            Log.ErrorFormat(
                "{0} {1} unable to ask for consent of type '{2}'. Supported consent types are '{3}'. "
                + "Configure consent views for missing types in '{4}'.",
                nameof(ConsentService), nameof(AskForConsentAsync), unsupported, supportedConsentTypes,
                nameof(ConsentConfigNode));
            return new ConsentViewResult("Unable to ask for consent. Unsupported consent type.");
        }

        await consentStatusController.WaitForInitialization();
        var previous = GetConsentStatuses();
        List<ConsentState> states = [];
        // One shared type is enough for a view to be shown, so a view configured for two types
        // also appears when only one is requested.
        foreach (var info in consentViewsInfo.Where(info => (info.consentType & consentType) != ConsentType.None))
        {
            var result = await ShowView(info, consentType);
            // The first failure ends the round before anything is applied, including the answers
            // of earlier views.
            if (result.IsFailure)
                return result;

            states.AddRange(result.ConsentsStates ?? []);
        }

        ApplyConsentStatusChange(previous, states);
        return new ConsentViewResult(states);
    }

    public async Task<ConsentViewResult> OpenConsentManagementAsync()
    {
        if (consentConfigurationView?.CreateInstance() is not { } view)
            return new ConsentViewResult("Configuration consent view is not configured.");

        var previous = GetConsentStatuses();
        var result = await view.Show(GetConsentStatuses(ConsentType.All));
        if (!result.IsFailure)
            ApplyConsentStatusChange(previous, result.ConsentsStates ?? []);
        return result;
    }

    private static string Describe(ConsentViewResult result) => result.IsFailure
        ? $"an error: '{result.Error}'."
        : string.Concat(
            (result.ConsentsStates ?? []).Select(state => $"\n{state.ConsentType} : {state.ConsentStatus}"));

    private async Task AskForConsentAutomatically(ConsentStatusController controller)
    {
        Log.InfoFormat("{0} {1}", nameof(ConsentService), nameof(AskForConsentAutomatically));
        // Without a configuration list, all types are candidates. With one, an entry counts only
        // if it asks automatically and names a view.
        var automatic = configNode.consentTypeViewConfigurations is { } entries
            ? Union(entries
                .Where(entry => entry.askForConsentAutomatically && !string.IsNullOrEmpty(entry.consentViewTypeName))
                .Select(entry => entry.consentType))
            : ConsentType.All;

        try
        {
            await controller.WaitForInitialization();
            // Statuses are read only after initialization. Types that already have an answer drop
            // out, and when none is left no view is shown.
            var mask = Union(SingleTypesOf(automatic).Where(type => GetConsentStatus(type) == ConsentStatus.Unknown));
            if (mask != ConsentType.None)
                await AskForConsentAsync(mask);
        }
        catch (Exception error)
        {
            // Nobody awaits this task, so nobody else would see the error.
            Log.Error(error);
        }
    }

    private async Task<ConsentViewResult> ShowView(ConsentViewInfo info, ConsentType requested)
    {
        var viewName = info.consentViewType.Name;
        Log.InfoFormat(
            "{0} {1} for type {2} using view {3}.",
            nameof(ConsentService), nameof(AskForConsentAsync), info.consentType, viewName);
        var view = info.CreateInstance();
        // HasFlag requires all the configured types, so a view that supports one of its two is
        // refused, as is one that could not be created.
        if (view is null || !view.SupportedConsentTypes.HasFlag(info.consentType))
        {
            Log.ErrorFormat(
                "{0} {1} '{2}' does not support consent types '{3}'. Asking for consent type '{4}' failed. "
                + "Fix configuration in '{5}'.",
                nameof(ConsentService), nameof(AskForConsentAsync), viewName,
                info.consentType & ~(view?.SupportedConsentTypes ?? ConsentType.None), requested,
                nameof(ConsentConfigNode));
            return new ConsentViewResult("Configuration error. Invalid consent type for view.");
        }

        // The view gets the statuses of all types it is configured for, not just the requested
        // ones.
        var result = await view.Show(GetConsentStatuses(info.consentType));
        Log.Info(() => $"{nameof(ConsentService)} {nameof(AskForConsentAsync)} for type {info.consentType} "
            + $"using view {viewName}. Result is {Describe(result)}");
        return result;
    }
}
