namespace Pierside.Device;

/// <summary>The social network's library, which counts the app's sessions and events. Main thread only.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <param name="onComplete">Called in a later frame, whether or not the library has come up.</param>
    void Initialize(Action onComplete);

    /// <inheritdoc cref="Initialize(Action)"/>
    void Initialize(SocialSettings settings, Action onComplete);

    /// <summary>Limits what is done with the player's data. An empty list lifts every limit.</summary>
    void SetDataProcessingOptions(IReadOnlyList<string> options);

    void SetAdvertiserTracking(bool isEnabled);

    /// <summary>Reports that the app has come to the front.</summary>
    void ActivateApp();

    void LogAppEvent(string name);
}
