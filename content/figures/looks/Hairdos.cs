/*
 * Builds the hair meshes once, in static initialisers. Style passes a lambda to a new builder's
 * Dyed, the lambda adds parts in Tints.Full, and Build names the result. Curls and Receding are
 * shapes of their own; the other styles start from Crop, directly or through Parted or Tousle, and
 * add locks, bunches or solids. Headwear appends Receding and Tousled to some hats, so a change to
 * either also changes those hats.
 */
namespace Pierside.Content;

/// <summary>Hair, in the wearer's dye, for a head centred on the origin.</summary>
internal static class Hairdos
{
    public static Mesh Short { get; } = Style("Short", hair => hair.Crop().Bangs(up: 54f));

    public static Mesh Spiky { get; } = Style("Spiky", hair =>
    {
        (float Round, float Up)[] spikes = [(-48f, 52f), (0f, 58f), (48f, 52f), (-90f, 74f), (90f, 74f), (180f, 66f)];
        hair.Crop();
        foreach (var (round, up) in spikes)
        {
            // The negative lift starts a spike 0.01 inside the head, and so 0.04 beneath the crop,
            // which stands 0.03 outside it. That leaves no gap at the root.
            using (hair.OnHead(round, up, lift: -0.01f))
                hair.Cone(Vector3.Zero, 0.11f, 0.17f, Tints.Full, Faces.Outward, sides: 6);
        }
    });

    public static Mesh Curls { get; } = Style("Curls", hair =>
    {
        hair.Ellipsoid(new(0f, 0.11f, -0.1f), new(0.35f, 0.31f, 0.31f), Tints.Full, sides: 8);
        // Squashes a half circle of curls to follow the head: the top of the arc, y 0.37, comes
        // down to about 0.28, while its ends, y 0.1, stay near 0.1.
        foreach (var place in Outlines.Arc(new(0f, 0.1f), 0.27f, 0f, 180f, 4))
            hair.Sphere(new(place.X, 0.03f + place.Y * 0.68f, 0.03f), 0.135f, Tints.Full, sides: 6);
    });

    public static Mesh Bob { get; } = Style("Bob", hair => hair.Parted()
        .Ellipsoid(new(0f, -0.08f, -0.09f), new(0.39f, 0.23f, 0.28f), Tints.Full, sides: 8));

    public static Mesh Bun { get; } = Style("Bun", hair => hair.Parted()
        .Sphere(new(0f, 0.35f, -0.1f), 0.135f, Tints.Full, sides: 8));

    public static Mesh Ponytail { get; } = Style("Ponytail", hair => hair.Parted()
        .Ellipsoid(new(0f, 0.06f, -0.39f), new(0.12f, 0.23f, 0.12f), Tints.Full, new(24f, 0f, 0f), sides: 8));

    public static Mesh Pigtails { get; } = Style("Pigtails", hair => hair.Parted().Bunches(height: 0.1f));

    /// <summary>A ring of hair below a bare crown. This style and those after it fit under a hat.</summary>
    public static Mesh Receding { get; } = Style("Receding", hair => hair
        .Ellipsoid(new(0f, 0.01f, -0.1f), new(0.35f, 0.235f, 0.27f), Tints.Full, sides: 10));

    public static Mesh Tousled { get; } = Style("Tousled", hair => hair.Tousle());

    /// <summary>Tufts that stick out below a cap at the nape and behind the ears, where the cap hides the rest.</summary>
    public static Mesh Capped { get; } = Style("Capped", hair => hair.Tousle()
        .Lock(180f, -28f, length: 0.13f, slant: 0f)
        .BothSides(side => side.Lock(142f, -22f, length: 0.13f, slant: 20f).Lock(104f, -6f, length: 0.13f, slant: 40f)));

    public static Mesh Plaits { get; } = Style("Plaits", hair => hair.Bunches(height: -0.13f).Tousle());

    private static Mesh Style(string name, Action<MeshBuilder> addHair) => new MeshBuilder().Dyed(addHair).Build(name);

    /// <summary>A shell from the hairline to the nape.</summary>
    private static MeshBuilder Crop(this MeshBuilder hair, float thickness = 0.03f)
    {
        // The profile runs from a point tucked inside the rim, round a unit circle, to the pole at
        // 90 degrees. The tilt of -58 degrees lifts the rim off the face and drops it at the nape.
        // It is applied inside the scaled scope, so a sphere is turned before it is stretched, and
        // the shell fits the head at any tilt.
        Vector2[] shell = [new(0.8f, -0.12f), .. Outlines.Arc(Vector2.Zero, 1f, -6f, 90f, 4)];
        using (hair.At(Vector3.Zero, scale: Faces.Radii + new Vector3(thickness)))
            return hair.Lathe(Vector3.Zero, shell, Tints.Full, new(-58f, 0f, 0f));
    }

    private static MeshBuilder Bangs(this MeshBuilder hair, float up) =>
        hair.Lock(-20f, up, length: 0.16f, slant: 8f).Lock(36f, up - 2f, length: 0.11f, slant: -4f);

    private static MeshBuilder Tousle(this MeshBuilder hair) => hair.Crop(thickness: 0.022f).Bangs(up: 46f);

    private static MeshBuilder Parted(this MeshBuilder hair) =>
        hair.Crop().BothSides(side => side.Lock(40f, 48f, length: 0.17f, slant: -12f));

    private static MeshBuilder Bunches(this MeshBuilder hair, float height) => hair.BothSides(side =>
        side.Ellipsoid(new(0.38f, height, -0.08f), new(0.1f, 0.16f, 0.1f), Tints.Full, new(0f, 0f, 38f), sides: 6));

    private static MeshBuilder Lock(this MeshBuilder hair, float round, float up, float length, float slant)
    {
        // The order of the scopes matters: the first makes +z point out of the head, so that the
        // second slants the lock about that direction, flat against the scalp.
        using (hair.OnHead(round, up, lift: -0.035f))
        using (hair.At(Vector3.Zero, new(0f, 0f, slant)))
            return hair.Dome(Vector3.Zero, new(length, 0.085f, 0.085f), Tints.Full, Faces.Outward, sides: 8);
    }
}
