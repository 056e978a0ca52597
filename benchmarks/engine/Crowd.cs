namespace Pierside.Benchmarks;

/// <summary>
/// A square of walkers with trigger capsules whose laps cross, with still boxes and triggers on all sides of it.
/// </summary>
internal static class Crowd
{
    private const float Spacing = 2.5f;

    public static void Build(int walkers, int stillObjects)
    {
        var random = new RandomStream(1);
        foreach (var place in Places().Take(walkers))
        {
            var walker = new SceneObject("walker");
            walker.Add(new CapsuleCollider { IsTrigger = true });
            walker.Add(new Walker
            {
                Around = place,

                // At one speed for all, they would all give the engine its heavier work in the same frames.
                LapRadius = random.Float(1f, 2f),
                Progress = random.Int(0, Walker.FramesPerLap),
                Direction = random.Pick([-1, 1]),
            });
        }

        foreach (var (index, place) in Places().Skip(walkers).Take(stillObjects).Index())
        {
            var still = new SceneObject("still") { Transform = { Position = place } };
            still.Add(new MeshRenderer { Mesh = Primitives.MeshOf(PrimitiveType.Cube) });
            still.Add(new BoxCollider { IsTrigger = index % 2 == 0 });
        }
    }

    /// <summary>The points of a grid in a square spiral, so that any number of them is as dense as any other.</summary>
    private static IEnumerable<Vector3> Places()
    {
        var (place, stride) = (Vector3.Zero, Vector3.UnitX * Spacing);
        for (var leg = 0; ; leg++)
        {
            for (var i = 0; i <= leg / 2; i++, place += stride)
                yield return place;
            stride = new Vector3(-stride.Z, 0f, stride.X);
        }
    }
}
