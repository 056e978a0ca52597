using static Pierside.Content.BeachProps;
using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>Where the scenery is, around the tiles of the <see cref="PierMap"/>.</summary>
internal static class Surroundings
{
    private static readonly (Mesh Prop, float X, float Z, float Heading)[] OnTheBeach =
    [
        (Sunspot(Sunshine, Coral), -3.9f, -7.4f, 10f), (Sunspot(Coral, Sea), 7.2f, -5.9f, -20f),
        (Sunspot(Mint, Sunshine), -11f, -5.4f, 25f), (Sunspot(DeepSea, Mint), 3.3f, -9.6f, 0f),
        (Sandcastle, 3.2f, -7f, 15f), (Ball, -2.5f, -9.3f, 0f), (Ball, 9.2f, -5.4f, 70f),
        (Starfish, 4.5f, -6.3f, 20f), (Starfish, -6f, -6f, 50f), (Starfish, 11.5f, -4.4f, 0f),
        (Palm, -7.4f, -7.2f, 170f), (Palm, 10.8f, -7f, 20f), (Palm, -14f, -5f, 30f), (Palm, 14.5f, -5.2f, 200f),
        (Hut(Coral), -9.6f, -9f, 0f), (Hut(Mint), -11.8f, -9f, 0f), (Hut(DeepSea), 8f, -9.6f, 0f),
    ];

    /// <summary>
    /// Out in the open, or moored in the bays beside the narrow parts of the pier: the entrance, the promenade and
    /// the tip. The content check says if one is under the deck.
    /// </summary>
    private static readonly (float X, float Z, float Heading, Color Color)[] Boats =
    [
        (6.6f, 0.2f, -115f, Coral), (-13.8f, 9f, 60f, Navy), (14.2f, 22f, -110f, Sunshine), (-6.8f, 42f, 130f, Coral),
        (7.2f, 41.5f, -70f, Navy), (-14f, 30f, 40f, Mint), (15f, 2f, -100f, Sunshine), (7.4f, 64.5f, -20f, Mint),
        (-4f, 72f, 70f, Sunshine),
    ];

    private static readonly Vector2[] Buoys =
    [
        new(-5.2f, -0.5f), new(12.6f, 26f), new(-12.8f, 36f), new(5.5f, 70.5f), new(12.8f, 1.5f), new(-6f, 62.5f),
        new(-13f, 16f), new(12.4f, 50f),
    ];

    private static readonly (float X, float Z, float Radius)[] GullCircles =
        [(7.5f, 3f, 3.5f), (-9f, 13f, 4f), (9f, 25f, 4.2f), (-6f, 42f, 3.2f), (6f, 62f, 4f)];

    public static void Build()
    {
        Beach.Build(OnTheBeach);
        Arch.Build();
        foreach (var (x, z, heading, color) in Boats)
            Seascape.Boat(new(x, 0f, z), heading, color);
        foreach (var buoy in Buoys)
            Seascape.Buoy(new(buoy.X, 0f, buoy.Y));
        foreach (var (x, z, radius) in GullCircles)
            Gulls.Wheel(new(x, 0f, z), radius);
    }
}
