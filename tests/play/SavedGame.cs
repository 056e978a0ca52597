namespace Pierside.Tests;

/// <summary>Leaves a player's progress in a data folder, as an earlier visit would have.</summary>
public static class SavedGame
{
    public static void Write(string dataFolder, int money, IEnumerable<string> tiles)
    {
        var nothing = new SceneDefinition("empty", () => { });
        using var run = Runtime.Start(new RuntimeOptions { Scenes = [nothing], DataFolder = dataFolder });
        PlayerPrefs.SetInt("money", money);
        PlayerPrefs.SetString("unlocked", string.Concat(tiles.Select(id => id + "/")));
    }
}
