/*
 * Furnishes its station with a note and one command, which loads scene 0 through World.Load.
 */
namespace Pierside.Content;

/// <summary>The debug tool's scene loads.</summary>
internal static class DebugStation
{
    public static void Furnish(Station station)
    {
        station.Note = "The arrows lead to the other stations.";
        station.AddCommand("To the pier", () => World.Load(0), Palette.Coral);
    }
}
