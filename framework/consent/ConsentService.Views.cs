/*
 * Builds the table that says which view asks for which consents. Initialize calls BuildViewTable
 * once the configuration is loaded; entries naming the same view share one ConsentViewInfo, whose
 * mask collects their types, and the list is sorted by PriorityOf. Deinitialize empties the list
 * and the mask of supported types, because BuildViewTable only adds to that mask.
 */
using Morvane.Privacy.Configuration;

namespace Morvane.Privacy;

public sealed partial class ConsentService
{
    /// <summary>
    /// The order here, not the enum's numbers, ranks the views: Over16YearsOld (16) comes before
    /// AdvertisingIdentifier (8).
    /// </summary>
    private static readonly ConsentType[] ConsentPriority =
    [
        ConsentType.PrivacyPolicy,
        ConsentType.Analytics,
        ConsentType.Profiling,
        ConsentType.Over16YearsOld,
        ConsentType.AdvertisingIdentifier,
    ];

    private List<ConsentViewInfo> consentViewsInfo = [];
    private ConsentType supportedConsentTypes;
    private ConsentViewInfo? consentConfigurationView;

    /// <summary>
    /// A view ranks by its foremost type: Profiling | AdvertisingIdentifier gives 2, ahead of
    /// Over16YearsOld alone at 3. A mask with none of the listed types goes last.
    /// </summary>
    private static int PriorityOf(ConsentViewInfo info) =>
        Array.FindIndex(ConsentPriority, type => info.consentType.HasFlag(type)) is var index and >= 0
            ? index
            : int.MaxValue;

    private static ConsentViewInfo? GetOrCreateViewInfo(OrderedDictionary<string, ConsentViewInfo> infos, string? name)
    {
        // An empty name means that no view is configured, which is not logged as an error.
        if (string.IsNullOrEmpty(name))
            return null;
        if (infos.TryGetValue(name, out var known))
            return known;
        if (ReflectionUtility.GetTypeIncludingFormerNames(name) is { } type)
            return infos[name] = new ConsentViewInfo(type);

        Log.ErrorFormat(
            "{0} consent view type '{1}' not found. Check '{2}'.",
            nameof(ConsentService), name, nameof(ConsentConfigNode));
        return null;
    }

    private void BuildViewTable()
    {
        OrderedDictionary<string, ConsentViewInfo> infos = [];
        foreach (var entry in configNode.consentTypeViewConfigurations ?? [])
        {
            if (GetOrCreateViewInfo(infos, entry.consentViewTypeName) is not { } info)
                continue;

            info.consentType |= entry.consentType;
            supportedConsentTypes |= entry.consentType;
        }

        consentViewsInfo = [.. infos.Values.OrderBy(PriorityOf)];
        // Looked up after the list is copied, so a view named only for management does not join
        // that list.
        consentConfigurationView = GetOrCreateViewInfo(infos, configNode.consentManagementViewTypeName);
    }

    /// <summary>A view's class, and all the consent types that are configured to use it.</summary>
    private sealed class ConsentViewInfo(Type viewType)
    {
        public readonly Type consentViewType = viewType;
        public ConsentType consentType;

        /// <summary>Null when the configuration names a class that is not a view.</summary>
        public IConsentView? CreateInstance() => ReflectionUtility.CreateInstance(consentViewType) as IConsentView;
    }
}
