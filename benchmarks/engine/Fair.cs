/*
 * Populates a scene in one call to Build. The crowd comes first, since the later search for
 * walkers equips only those that exist by then. Each walker found gets an arm, an animator,
 * particles and a greeter, whose task then sets and clears the animator's flag from a downward
 * ray.
 */
namespace Pierside.Benchmarks;

/// <summary>
/// A steady scene with some of everything that runs each frame: animators, particles, tasks, triggers and rays.
/// </summary>
internal static class Fair
{
    private const string Waving = "waving";

    public static void Build()
    {
        Crowd.Build(walkers: 100, stillObjects: 100);
        // The slab spans y from -1.5 to -0.5, so a ray cast down from a walker at height 0 meets
        // its top.
        new SceneObject("floor").Add(new BoxCollider { Center = -Vector3.UnitY, Size = new Vector3(100f, 1f, 100f) });

        var graph = new AnimatorGraph(Clip.Loop("stand", 1f).Bob("arm", Vector3.UnitY))
            .While(Waving, Clip.Loop("wave", 0.5f).Swing("arm", new Vector3(0f, 0f, 40f)));
        var sparks = new ParticleEffect { IsLooping = true, Rate = 30f, ColorOverLife = ColorCurve.FadeOut() };
        foreach (var walker in World.FindAll<Walker>())
        {
            // The child's name has to match the "arm" that the clips above move.
            walker.Owner.AddChild("arm");
            walker.Owner.Add(new Animator { Graph = graph });
            walker.Owner.Add(new ParticleSystem { Effect = sparks });
            walker.Owner.Add<Greeter>();
        }
    }

    /// <summary>Waves every other second that it has ground under its feet.</summary>
    private sealed class Greeter : Component
    {
        protected override void OnStart() => StartTask(Greet(Owner.Require<Animator>()));

        private IEnumerator<Wait> Greet(Animator animator)
        {
            while (true)
            {
                animator.SetBool(Waving, Physics.Cast(new Ray(Transform.Position, -Vector3.UnitY), out _));
                yield return Wait.Seconds(1f);
                animator.SetBool(Waving, false);
                yield return Wait.Frame;
                yield return Wait.EndOfFrame;
                yield return Wait.RealSeconds(1f);
            }
        }
    }
}
