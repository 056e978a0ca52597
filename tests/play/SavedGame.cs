using Morvane.Privacy;
using Morvane.Privacy.Data;
using static Morvane.Privacy.ConsentType;

namespace Pierside.Tests;

/// <summary>Leaves a player's progress in a data folder, as an earlier visit would have.</summary>
public static class SavedGame
{
    public static void Write(string dataFolder, int money, IEnumerable<string> tiles)
    {
        using var run = Open(dataFolder);
        PlayerPrefs.SetInt("money", money);
        PlayerPrefs.SetString("unlocked", string.Concat(tiles.Select(id => id + "/")));
    }

    /// <summary>Leaves the answers of a first launch, so that the privacy dialog does not come.</summary>
    public static void WriteConsents(string dataFolder)
    {
        using var run = Open(dataFolder);
        var store = new PlayerPrefsConsentStatusData();
        foreach (var type in new[] { PrivacyPolicy, Analytics, AdvertisingIdentifier })
            store.SetConsentStatus(type, ConsentStatus.Granted);
    }

    private static Runtime Open(string dataFolder) =>
        Runtime.Start(new RuntimeOptions { Scenes = [new("empty", () => { })], DataFolder = dataFolder });
}
