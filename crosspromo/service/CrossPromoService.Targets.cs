namespace Morvane.CrossPromo;

public sealed partial class CrossPromoService
{
    /// <summary>Moves the placement on to its next creative, and reports the impression in the background.</summary>
    internal async void ExecuteImpression(AdUnit adUnit, DisplayedAdInfo info)
    {
        try
        {
            GetAdUnitController(adUnit).AdvanceQueue(info.placementIdentifier);
            if (!await OfferInTurn(impressionTargets, target => target.ExecuteImpression(adUnit, info), "impression"))
                Log.Warning("[cp] Could not find suitable target for impression!");
        }
        catch (Exception error)
        {
            Log.ErrorFormat("[cp] Unexpected error while processing impression.\n {0}.", error);
        }
    }

    /// <summary>Completes, never with an error, once a target has taken the click or all have declined it.</summary>
    internal async Task ExecuteClickAsync(AdUnit adUnit, DisplayedAdInfo info)
    {
        try
        {
            if (!await OfferInTurn(clickTargets, target => target.ExecuteClick(adUnit, info), "click"))
                Log.Warning("[cp] Could not find suitable target for invoking click!");
        }
        catch (Exception error)
        {
            Log.ErrorFormat("[cp] Unexpected error while processing click.\n {0}.", error);
        }
    }

    private static void StartTargets<T>(List<T> targets, Action<T> initialize, Func<T, int> priorityOf)
    {
        foreach (var type in ReflectionUtility.GetInheritingTypes(typeof(T)))
        {
            var target = (T)ReflectionUtility.CreateInstance(type)!;
            targets.Add(target);
            initialize(target);
        }

        targets.Sort((first, second) => priorityOf(second).CompareTo(priorityOf(first)));
    }

    private static async Task<bool> OfferInTurn<T>(List<T> targets, Func<T, Task<bool>> offer, string what)
    {
        // By index, since the list is emptied if the service stops during a wait.
        for (var i = 0; i < targets.Count; i++)
        {
            try
            {
                if (await offer(targets[i]))
                    return true;
            }
            catch (Exception error)
            {
                Log.WarningFormat("[cp] Error when processing {0}.\n{1}", what, error);
            }
        }

        return false;
    }
}
