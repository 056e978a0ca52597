namespace Pierside.Content.Tests;

/// <summary>
/// Finds mats that are drawn where their element does not answer the player, or that answer well off their paint. It
/// stands a copy of the player's reach on points round each mat's outline, a little inside and a little outside, and
/// lets the physics say which of them its trigger touches.
/// </summary>
internal static class MatCheck
{
    /// <summary>A foot this far inside the paint counts as standing on it.</summary>
    private const float Inset = 0.05f;

    /// <summary>No further than this off its paint may a mat still answer.</summary>
    private const float Margin = 0.3f;

    /// <summary>
    /// The bare deck kept between two mats, so that a player who stops short of the one is not on the other.
    /// </summary>
    private const float Clearance = 0.3f;

    public static IEnumerable<string> Faults(TestGame game)
    {
        var reach = World.Find<PlayerCollisions>()!.Owner.Require<CapsuleCollider>();
        var height = game.Player.Transform.Position.Y;
        var probes = new SceneObject("Probes");
        List<(DeckMat Mat, Vector3 At, bool IsOn, Feeler Feeler)> stands = [];
        foreach (var mat in World.FindAll<DeckMat>())
        {
            foreach (var (at, isOn) in Stands(mat))
            {
                var probe = probes.AddChild("Probe", mat.Surface.ToWorldPoint(at).WithY(height));
                probe.Layer = Layers.RaysPassThrough;
                probe.Add(new CapsuleCollider
                {
                    IsTrigger = true,
                    Radius = reach.Radius,
                    Height = reach.Height,
                    Center = reach.Center,
                });
                stands.Add((mat, probe.Transform.Position, isOn, probe.Add<Feeler>()));
            }
        }

        game.Step();
        probes.DestroyNow();
        foreach (var (first, second) in Overlaps(stands.ConvertAll(stand => stand.Mat).Distinct().ToList()))
        {
            yield return $"The mats of {first.Owner} and {second.Owner} overlap or nearly touch, "
                + "so the player cannot tell which one they are on.";
        }

        foreach (var wrong in stands.Where(stand => stand.IsOn != stand.Feeler.Touched.Contains(stand.Mat.Owner))
            .DistinctBy(stand => stand.Mat))
        {
            yield return wrong.IsOn
                ? $"The mat of {wrong.Mat.Owner} is drawn at {wrong.At}, out of its reach."
                : $"{wrong.Mat.Owner} answers at {wrong.At}, off its mat.";
        }
    }

    /// <summary>
    /// Points just inside and just outside the middle of each side and of each corner, in the surface's own level.
    /// </summary>
    private static IEnumerable<(Vector3 At, bool IsOn)> Stands(DeckMat mat)
    {
        for (var eighth = 0; eighth < 8; eighth++)
        {
            var outward = Outlines.Direction(45f * eighth);
            var edge = Rim(mat, outward);
            yield return (Level(edge - outward * Inset), true);
            yield return (Level(edge + outward * Margin), false);
        }
    }

    /// <summary>The point of the outline that faces one of the eight ways of a compass.</summary>
    private static Vector2 Rim(DeckMat mat, Vector2 outward)
    {
        var quarter = new Vector2(MathF.Sign(MathF.Round(outward.X, 3)), MathF.Sign(MathF.Round(outward.Y, 3)));
        return (mat.HalfSize - new Vector2(mat.Corner)) * quarter + outward * mat.Corner;
    }

    private static IEnumerable<(DeckMat, DeckMat)> Overlaps(List<DeckMat> mats)
    {
        for (var i = 0; i < mats.Count; i++)
        {
            for (var j = i + 1; j < mats.Count; j++)
            {
                if (IsPartlyOn(mats[i], mats[j]) || IsPartlyOn(mats[j], mats[i]))
                    yield return (mats[i], mats[j]);
            }
        }
    }

    /// <summary>Whether a point of the one mat's rim, pushed out by the clearance, lies on the other mat.</summary>
    private static bool IsPartlyOn(DeckMat mat, DeckMat other) => Enumerable.Range(0, 8)
        .Select(eighth => Outlines.Direction(45f * eighth))
        .Select(outward => mat.Surface.ToWorldPoint(Level(Rim(mat, outward) + outward * Clearance)))
        .Any(point => Inside(other, other.Surface.ToLocalPoint(point)));

    private static bool Inside(DeckMat mat, Vector3 local)
    {
        var beyond = new Vector2(MathF.Abs(local.X), MathF.Abs(local.Z)) - (mat.HalfSize - new Vector2(mat.Corner));
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f) < mat.Corner;
    }

    private static Vector3 Level(Vector2 point) => new(point.X, 0f, point.Y);

    /// <summary>Notes the objects whose colliders it comes to overlap.</summary>
    private sealed class Feeler : Component
    {
        public HashSet<SceneObject> Touched { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Touched.Add(other.Owner);
    }
}
