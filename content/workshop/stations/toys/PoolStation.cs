/*
 * Floats ducks taken from an object pool around a basin, and reports how many are new, afloat or
 * waiting. Furnish registers one duck template, and its local functions share a queue of the ducks
 * afloat and two running counts. Get takes a copy from the pool, places it and queues it; the Pool
 * button gives back the one that has floated longest. Report reads the counts afresh, so it must
 * come after the change it describes.
 */
using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>The object pool, as a paddling pool of ducks. Each keeps its hat, which shows that it is reused.</summary>
internal static class PoolStation
{
    /// <summary>
    /// Both the limit on ducks afloat and the number of equal places round the basin, 45 degrees
    /// apart.
    /// </summary>
    private const int Places = 8;
    private const float WaterLevel = 0.36f;

    public static void Furnish(Station station)
    {
        AddBasin(station.Stage);
        // This parent turns, and carries the ducks round with it.
        var current = station.Stage.AddChild("Current", Vector3.UnitY * WaterLevel)
            .Playing(Clip.Loop("Drift", 24f).Spin(Clip.Self, new(0f, -360f, 0f)));
        var duck = Duck();
        Queue<SceneObject> afloat = [];
        var (made, launched) = (0, 0);

        PoolModule.RegisterPrefab(duck);
        for (var i = 0; i < 3; i++)
            Get();
        station.AddCommand("Get", Get, Mint);
        station.AddCommand("Pool", () =>
        {
            // With none afloat nothing is pooled, though the note is still written.
            if (afloat.TryDequeue(out var oldest))
                PoolModule.Pool(oldest);
            Report("A pooled duck waits for the next Get.");
        });
        station.AddCommand("Clear", () =>
        {
            PoolModule.Clear(isDestroyPoolGOs: true);
            // The template is registered again right after the clearing, so that Get can go on
            // using it. Ducks afloat stay in their queue, and made is not reset.
            PoolModule.RegisterPrefab(duck);
            Report("The waiting ducks are destroyed.");
        }, Coral);
        station.LookAt(Vector3.Zero, zoom: 1.2f);
        Report("Get ducks from the pool, and put them back.");

        void Get()
        {
            // Checked before asking the pool, so a refused Get takes no copy.
            if (afloat.Count == Places)
            {
                Report("There is no room for another.");
                return;
            }

            var copy = PoolModule.Get(duck)!;
            // Has to be read before SetParent gives the copy a parent. A copy without one is taken
            // as new; a reused duck is expected to come back with one.
            var isNew = copy.Parent is null;
            // Only new copies get a hat, so a reused duck keeps its colour. The colours repeat
            // once all are used.
            if (isNew)
                AddHat(copy.Children[0], FairColors.Party[made++ % FairColors.Party.Length]);
            copy.SetParent(current, keepWorldPose: false);
            // Launches are counted on without end, and the ninth gets 360 degrees, the first one's
            // place. That place is free because ducks leave oldest first, so at most eight in a
            // row are afloat.
            copy.Transform.LocalEuler = Vector3.UnitY * (360f * launched++ / Places);
            afloat.Enqueue(copy);
            Report(isNew ? "A new copy: none was waiting." : "That one was waiting in the pool.");
        }

        void Report(string news)
        {
            // Adds up every queue in the shared pool, not just the ducks'.
            var waiting = PoolModule.pool.Values.Sum(queue => queue.Count);
            station.Note = $"{news}\n{afloat.Count} afloat, {waiting} waiting, {made} made in all.";
        }
    }

    /// <summary>Its origin is the middle of the basin, about which it swims.</summary>
    private static SceneObject Duck()
    {
        var duck = SceneObject.NewTemplate("Duck");
        // The body sits 2.1 from the duck's origin, so turning the duck moves it along a circle.
        // It must stay the first child, as Get hangs the hat on Children[0].
        new MeshBuilder()
            .Ellipsoid(new(0f, 0.14f, 0f), new(0.4f, 0.3f, 0.5f), Sunshine)
            .Cone(new(0f, 0.2f, -0.34f), 0.2f, 0.38f, Sunshine, new(-50f, 0f, 0f))
            .Sphere(new(0f, 0.58f, 0.24f), 0.27f, Sunshine)
            .Ellipsoid(new(0f, 0.53f, 0.52f), new(0.15f, 0.06f, 0.15f), Color.Lerp(Sunshine, FairColors.Cherry, 0.5f))
            .BothSides(side => side
                .Sphere(new(0.15f, 0.66f, 0.44f), 0.045f, Navy, sides: 6)
                .Ellipsoid(new(0.36f, 0.2f, -0.04f), new(0.09f, 0.16f, 0.28f), FairColors.Brass))
            .Show("Body", Vector3.UnitX * 2.1f, duck)
            .Playing(Clip.Loop("Bob", 1.8f).Bob(Clip.Self, new(0f, 0.04f, 0f)).Swing(Clip.Self, new(0f, 0f, 6f), 0.25f))
            .AddParticles(Sprays.Puff, Vector3.UnitY * 0.4f);
        return duck;
    }

    /// <summary>
    /// Hung on the body rather than the duck, so the hat bobs and sways with it.
    /// </summary>
    private static void AddHat(SceneObject body, Color color) => new MeshBuilder()
        .Cone(default, 0.17f, 0.42f, color)
        .Sphere(new(0f, 0.42f, 0f), 0.06f, Cream, sides: 6)
        .Show("Hat", new(0f, 0.78f, 0.22f), body);

    /// <summary>
    /// The ripples lie 0.02 or so above the water, so the flat rings do not flicker against it.
    /// Their inner radii are 0.3, 0.75 and 1.2.
    /// </summary>
    private static void AddBasin(SceneObject stage) => new MeshBuilder()
        .Ring(Vector3.UnitY * WaterLevel, 0f, 3.2f, Sea.Lighter(0.2f), sides: 32)
        .Row(3, Vector3.UnitY * (WaterLevel + 0.02f), Vector3.UnitY * 0.002f, (ripple, i) =>
            ripple.Ring(default, 0.3f + 0.45f * i, 0.36f + 0.45f * i, Sea.Lighter(0.55f), sides: 24))
        .Torus(new(0f, 0.16f, 0f), 3.25f, 0.2f, Cream, sides: 32, tubeSides: 8)
        .Torus(new(0f, 0.46f, 0f), 3.25f, 0.2f, Coral, sides: 32, tubeSides: 8, stripe: Cream, stripeWidth: 2)
        .Show("Basin", parent: stage);
}
