using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;
using static Pierside.Content.Parts;

namespace Pierside.Content;

/// <summary>
/// The big wheel for the back of the pier head, with a kiosk in front whose takings also grow by themselves. The
/// wheel never stops, and its cars hang level all the way round. It is about 6 high and 5.6 wide, so it wants the
/// middle of a tile, with nothing behind it that the player must see.
/// </summary>
internal static class BigWheel
{
    private const int Cars = 8;
    private const float Radius = 2.45f;
    private const float Lap = 36f;

    private static readonly Vector3 Hub = new(0f, 3.25f, 0.75f);
    private static readonly Vector3 Kiosk = new(0.05f, 0f, -0.72f);

    /// <summary>Where a brace from the inner ring meets the rim, halfway to the next spoke.</summary>
    private static readonly Vector3 Brace =
        Radius * new Vector3(float.SinPi(1f / Cars), 0f, float.CosPi(1f / Cars));

    private static readonly Mesh Frame = new MeshBuilder()
        .RoundedBox(new(0f, 0.07f, Hub.Z), new(2.6f, 0.14f, 1.5f), 0.05f, Slate)
        .Row(2, new(0f, 0f, Hub.Z), new(0f, 0f, 0.56f), (side, _) => side
            .BothSides(b => b.Beam(new(1.15f, 0.1f, 0f), new(0.08f, Hub.Y, 0f), 0.14f, 0.1f, Cream))
            .Beam(new(-0.8f, 1.2f, 0f), new(0.8f, 1.2f, 0f), 0.08f, 0.08f, Cream))
        .Cylinder(Hub, 0.12f, 0.7f, Steel, Tipped, sides: 8)
        .Build("Frame");

    private static readonly Mesh Rim = new MeshBuilder()
        .Torus(default, Radius, 0.06f, Cherry, Tipped, sides: 24, tubeSides: 4)
        .Torus(default, Radius * 0.62f, 0.045f, Sunshine, Tipped, sides: 16, tubeSides: 4)
        .Group(default, Tipped, wheel => wheel.Around(Cars, (b, _) => b
            .Rod(default, new(0f, 0f, Radius), 0.03f, Cream, sides: 4)
            .Rod(new(0f, 0f, Radius * 0.62f), Brace, 0.022f, Cream, sides: 3)))
        .Cylinder(default, 0.32f, 0.3f, Cherry, Tipped, sides: 10, bevel: 0.04f)
        .Star(new(0f, 0f, -0.17f), 0.26f, Sunshine)
        .Build("Rim");

    private static readonly ChaseLights Lights = new(
        0.085f,
        [.. Enumerable.Range(0, Cars).Select(i => OnRim(360f * (i + 0.5f) / Cars, -0.08f))]);

    private static readonly Mesh[] Gondolas = [.. Party.Select(Gondola)];

    private static readonly Mesh Booth = new MeshBuilder()
        .RoundedBox(new(0f, 0.42f, 0f), new(1.5f, 0.84f, 0.56f), 0.05f, Sky)
        .Row(5, new(0f, 0.42f, -0.285f), new(0.27f, 0f, 0f), (b, i) =>
            b.Box(default, new(0.13f, 0.7f, 0.02f), i % 2 == 0 ? Cream : Sky.Lighter(0.3f)))
        .RoundedBox(new(0f, 0.88f, -0.05f), new(1.62f, 0.09f, 0.7f), 0.03f, Cream)
        .BothSides(b => b.Rod(new(0.74f, 0.9f, 0.22f), new(0.74f, 2.05f, 0.22f), 0.04f, Cream, sides: 6))
        .Awning(new(0f, 2.02f, -0.2f), 1.7f, 0.62f, 6, Sky)
        .Group(new(0f, 2.42f, 0.2f), new(-8f, 0f, 0f), sign => sign
            .RoundedBox(default, new(1.5f, 0.42f, 0.1f), 0.05f, Cherry)
            .Box(new(0f, 0f, -0.055f), new(1.36f, 0.3f, 0.02f), Navy))
        .Build("Booth");

    private static readonly Mesh Ticket = new MeshBuilder()
        .Box(new(0f, 0.16f, 0.03f), new(0.2f, 0.3f, 0.02f), Cherry)
        .Star(new(0f, 0.16f, 0.015f), 0.06f, Sunshine, depth: 0.01f)
        .Build("Ticket");

    private static readonly Clip Turning = Enumerable.Range(0, Cars).Aggregate(
        Clip.Loop("Turning", Lap).Spin(Clip.Self, new(0f, 0f, 360f)),
        (clip, car) => clip.Spin(CarName(car), new(0f, 0f, -360f)));

    public static Attraction Build(Site site)
    {
        var frame = site.Model.AddPart(Frame);
        var wheel = frame.AddPart(Rim, Hub);
        wheel.AddChaseLights(Lights);
        for (var car = 0; car < Cars; car++)
        {
            var pivot = wheel.AddChild(CarName(car), OnRim(360f * car / Cars));
            pivot.AddPart(Gondolas[car % Gondolas.Length]);
        }

        wheel.Playing(Turning, reach: Radius + 1.5f);
        site.Model.AddPart(Booth, Kiosk);
        site.AddLettering("BIG WHEEL", Kiosk + new Vector3(0f, 2.43f, 0.12f), -8f, new(1.3f, 0.28f));

        // Where the cars pass at the bottom of a turn, low enough to walk into.
        site.AddObstacle(0f, Hub.Z, 4.1f, 0.8f);
        site.AddObstacle(Kiosk.X, Kiosk.Z + 0.25f, 1.6f, 1.1f);
        var vendor = site.AddVendor(Kiosk + new Vector3(0.2f, 0f, 0.62f), Cherry, Ticket);
        return site.AddStall(Earnings.BigWheel, vendor, customerAt: new(0.55f, 0f, -1.42f));
    }

    private static string CarName(int car) => $"Car {car}";

    private static Vector3 OnRim(float degrees, float z = 0f) =>
        Rotations.FromEuler(0f, 0f, degrees).Turn(new Vector3(0f, Radius, z));

    /// <summary>A round car that hangs from its pivot, open at the front.</summary>
    private static Mesh Gondola(Color paint) => new MeshBuilder()
        .Rod(new(0f, 0.05f, 0f), new(0f, -0.75f, 0f), 0.025f, Steel, sides: 4)
        .Cylinder(new(0f, 0.02f, 0f), 0.06f, 0.36f, Steel, Tipped, sides: 6)
        .Dome(new(0f, -0.32f, 0f), new(0.36f, 0.16f, 0.3f), paint, sides: 8)
        .Lathe(new(0f, -0.9f, 0f), [new(0.16f, -0.12f), new(0.36f, 0f), new(0.38f, 0.18f), new(0.36f, 0.22f)], paint, sides: 8)
        .Torus(new(0f, -0.68f, 0f), 0.37f, 0.03f, Cream, sides: 8, tubeSides: 3)
        .Build("Gondola");
}
