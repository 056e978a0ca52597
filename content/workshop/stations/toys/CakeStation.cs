/*
 * Sets a cannon that fires sweets at a three-tier cake on a turning plate. Furnish builds the cake
 * and the cannon, then hands the gun its templates and the muzzle transform to shoot from.
 * Dressings carry a body and a small collider, while the cake is covered by tagged boxes that give
 * them something to hit. The turntable runs only between entering and leaving the station, and
 * leaving also clears what was fired.
 */
using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>The dressing gun, and a cake on a turntable for it to decorate.</summary>
internal static class CakeStation
{
    private const string Invitation = "Hold the pointer down to fire.\nWhat hits the cake sticks to it.";
    private const float DressingRadius = 0.14f;
    private const float TierHeight = 0.7f;
    private const float PlateHeight = 0.4f;

    /// <summary>
    /// Listed from the bottom up, as the index sets each tier's height.
    /// </summary>
    private static readonly (float Radius, Color Sponge)[] Tiers = [(1.7f, Cocoa), (1.2f, Candy), (0.7f, Butter)];

    public static void Furnish(Station station)
    {
        var turntable = AddCake(station.Stage, new(1.4f, 0f, 1f));
        var gun = station.Live.Add(new DressingGun
        {
            dressingPrefabs = [.. Dressings()],
            shootT = AddCannon(station.Stage, new(-2.7f, 0f, -2.2f)),
            shootForce = 7.4f,
            randomDir = 0.09f,
            shootCount = 2,
            reloadTime = 0.2f,
            isWork = true,
        });

        station.AddCommand("Shoot", gun.Shoot, Mint);
        station.AddCommand("Safety", () =>
        {
            gun.isWork = !gun.isWork;
            station.Note = gun.isWork ? Invitation : "The gun now ignores the pointer.";
        });
        station.AddCommand("Clear", gun.ClearDressings, Coral);
        station.Entered.Add(() => turntable.Enabled = true);
        station.Left.Add(() =>
        {
            turntable.Enabled = false;
            gun.ClearDressings();
        });
        station.Note = Invitation;
        station.LookAt(Vector3.UnitY * 0.6f, zoom: 1.1f, pitch: 40f);
    }

    /// <summary>
    /// A lazy iterator: the templates are made as Furnish spreads it into the gun's array, so it
    /// should be run through just once.
    /// </summary>
    private static IEnumerable<SceneObject> Dressings()
    {
        yield return Dressing("Cherry", new MeshBuilder()
            .Sphere(default, DressingRadius, Cherry, sides: 8)
            .Rod(default, new(0.06f, 0.28f, 0f), 0.015f, Leaf, sides: 3));
        yield return Dressing("Star", new MeshBuilder().Star(default, 0.2f, Sunshine, depth: 0.09f));
        yield return Dressing("Humbug", new MeshBuilder().Sphere(default, DressingRadius, Mint, 8, stripe: Cream));
        yield return Dressing("Bean", new MeshBuilder().Capsule(default, 0.09f, 0.34f, Sky, new(0f, 0f, 50f), 6));
    }

    private static SceneObject Dressing(string name, MeshBuilder shape)
    {
        var dressing = SceneObject.NewTemplate(name);
        dressing.Add(new MeshRenderer { Mesh = shape.Build(name) });
        // The radius is 0.098, less than the 0.14 of the round sweets, so they sink a little into
        // what they touch. The other shapes share it.
        dressing.Add(new SphereCollider { Radius = DressingRadius * 0.7f });
        dressing.Add(new Body { AngularDamping = 8f });
        dressing.Add<DressingEntitiy>();
        return dressing;
    }

    /// <summary>Answers what turns it.</summary>
    private static ClipPlayer AddCake(SceneObject stage, Vector3 at)
    {
        var cake = new MeshBuilder()
            .Frustum(default, 1.1f, 0.6f, PlateHeight - 0.1f, Sky, sides: 16)
            .Cylinder(Vector3.UnitY * (PlateHeight - 0.05f), 2f, 0.1f, Sky.Lighter(0.5f), sides: 28, bevel: 0.03f)
            .Show("Cake", at, stage);
        // A tier's origin is its middle, hence the half: the centres lie at 0.75, 1.45 and 2.15,
        // from the plate's top at 0.4.
        foreach (var (index, (radius, sponge)) in Tiers.Index())
            AddTier(cake, PlateHeight + (index + 0.5f) * TierHeight, radius, sponge);
        var turning = Clip.Loop("Turn", 14f).Spin(Clip.Self, new(0f, -360f, 0f));
        // Starts disabled; Furnish enables it when the station is entered.
        return cake.Add(new ClipPlayer { DefaultClip = turning, Enabled = false });
    }

    private static void AddTier(SceneObject cake, float height, float radius, Color sponge)
    {
        const int Slabs = 6;
        var top = Vector3.UnitY * TierHeight / 2f;
        // The drip count follows the radius, cut to a whole number: 18, 13 and 7 for the three
        // tiers. Long and short drips alternate, so an odd count leaves two long ones side by side
        // where the ring closes.
        var tier = new MeshBuilder()
            .Cylinder(default, radius, TierHeight - 0.02f, sponge, sides: 24)
            .Cylinder(top * 0.8f, radius + 0.03f, TierHeight * 0.2f, Cream, sides: 24, bevel: 0.05f)
            .Around((int)(radius * 11f), (icing, i) => icing.Ellipsoid(
                top * 0.55f + Vector3.UnitZ * radius, new(0.14f, i % 2 == 0 ? 0.22f : 0.14f, 0.05f), Cream, sides: 6))
            .Show("Tier", Vector3.UnitY * height, cake);

        // Boxes crossed at even angles make a round tier that, unlike a mesh, is solid all through.
        var (sine, cosine) = float.SinCosPi(0.5f / Slabs);
        // The angle is 15 degrees, so each box has its corners on the tier's circle and shares
        // them with its neighbours, making a twelve-sided outline. At radius 1.7 a box is about
        // 3.28 by 0.88. Steps of 30 degrees need only cover half a turn, because a box looks the
        // same turned by 180.
        for (var i = 0; i < Slabs; i++)
        {
            // The tag sits on the slab because the slab, not the visible tier, owns the collider.
            var slab = new SceneObject("Slab", tier) { Tag = DressingEntitiy.CakeTag };
            slab.Transform.LocalEuler = Vector3.UnitY * (180f * i / Slabs);
            slab.Add(new BoxCollider { Size = new(2f * radius * cosine, TierHeight, 2f * radius * sine) });
        }
    }

    /// <summary>Answers the muzzle.</summary>
    private static Transform AddCannon(SceneObject stage, Vector3 at)
    {
        // Shared by the barrel, its end ring and the muzzle, so shots start at the tip whatever
        // the length.
        const float Length = 1.1f;
        var carriage = new MeshBuilder()
            .RoundedBox(new(0f, 0.5f, 0f), new(0.7f, 0.4f, 0.9f), 0.08f, Navy.Lighter(0.15f))
            .BothSides(side => side
                .Cylinder(new(0.45f, 0.45f, 0f), 0.42f, 0.1f, Sunshine, Parts.Sideways, sides: 16)
                .Torus(new(0.45f, 0.45f, 0f), 0.4f, 0.07f, Coral, Parts.Sideways))
            .Show("Cannon", at, stage);
        // Faces the cake: it lies 4.1 along X and 3.2 along Z from the cannon, which is a yaw of
        // about 52 degrees. Moving either one means working this out again.
        carriage.Transform.LocalEuler = Vector3.UnitY * 52f;
        var barrel = new MeshBuilder()
            .Sphere(default, 0.36f, Candy)
            .Frustum(default, 0.36f, 0.2f, Length, Candy, Parts.Tipped, stripe: Cream)
            .Torus(Vector3.UnitZ * Length, 0.2f, 0.07f, Brass, Parts.Tipped)
            .Show("Barrel", Vector3.UnitY * 0.9f, carriage);
        barrel.Transform.LocalEuler = Vector3.UnitX * -27f;
        // The muzzle is the barrel's child, so it swings along and the aim sweeps up and down.
        barrel.Playing(Clip.Loop("Aim", 2.6f).Swing(Clip.Self, new(9f, 0f, 0f)));
        return barrel.AddChild("Muzzle", Vector3.UnitZ * Length).Transform;
    }
}
