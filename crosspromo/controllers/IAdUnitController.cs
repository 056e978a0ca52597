namespace Morvane.CrossPromo;

/// <summary>Keeps one ad unit's creatives by placement, and makes its ads. Main thread only.</summary>
public interface IAdUnitController
{
    /// <summary>A list of creatives has arrived.</summary>
    bool IsAvailable { get; }

    void Initialize();

    void Deinitialize();

    IAd? GetAdForPlacement(string? placement);

    /// <summary>Replaces all the unit's creatives, and starts to download the first of each placement.</summary>
    void SetWaterfallsData(IReadOnlyList<WaterfallEntry> entries);

    bool IsAdAvailableForPlacement(string? placement);

    /// <summary>Moves the placement on to its next creative.</summary>
    void AdvanceQueue(string? placement);
}
