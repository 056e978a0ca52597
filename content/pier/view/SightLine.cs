using System.Runtime.InteropServices;

namespace Pierside.Content;

/// <summary>
/// Keeps the player in sight of its camera: whatever stands in the way, and gives way, fades to a ghost of itself
/// while it does, and comes back once the player has gone by.
/// </summary>
internal sealed class SightLine : Component
{
    /// <summary>How strongly something in the way is still drawn.</summary>
    public const float SeeThrough = 0.3f;

    /// <summary>From full strength to see-through, in seconds.</summary>
    private const float FadeTime = 0.15f;

    /// <summary>How long something stays faded once it is no longer in the way, so that it does not flicker.</summary>
    private const float Linger = 0.5f;

    /// <summary>How many seconds ahead the player is looked for, so that a fade begins before it is hidden.</summary>
    private const float Lead = 0.5f;

    /// <summary>Seconds between looks for what is in the way, which the lead covers many times over.</summary>
    private const float LookEvery = 0.05f;

    public Transform Player = null!;

    private readonly List<Vector3> points = [];
    private readonly List<MeshRenderer> near = [];
    private readonly List<ClearsView> fading = [];
    private List<MeshRenderer> figure = [];
    private Vector3 lastPlace;
    private float nextLook;

    protected override void OnStart()
    {
        figure = Player.Owner.GetAllBelow<MeshRenderer>(includeInactive: true);
        lastPlace = Player.Position;
    }

    /// <summary>A camera that stops looking after the player leaves nothing faded.</summary>
    protected override void OnDisable()
    {
        foreach (var thing in fading)
            thing.Show(1f);
        fading.Clear();
    }

    protected override void OnLateFrame()
    {
        var ahead = Clock.FrameTime > 0f ? (Player.Position - lastPlace) * (Lead / Clock.FrameTime) : Vector3.Zero;
        lastPlace = Player.Position;
        if (Clock.GameTime >= nextLook && FindFigure(ahead) is { } seen)
        {
            nextLook = Clock.GameTime + LookEvery;
            FindWhatIsInTheWay(new SightCone(Transform.Position, seen));
        }

        Fade();
    }

    /// <summary>The middle of each piece of the player, and where it will be shortly if it is on its way.</summary>
    private Bounds? FindFigure(Vector3 ahead)
    {
        points.Clear();
        Bounds? all = null;
        foreach (var part in figure)
        {
            if (!part.IsRunning || part.Mesh is null || !LineOfSight.IsSolid(part.Material))
                continue;

            var box = part.WorldBounds;
            points.Add(box.Center);
            if (ahead != Vector3.Zero)
                points.Add(box.Center + ahead);
            all = (all ?? box).Including(box).Including(new Bounds(box.Min + ahead, box.Max + ahead));
        }

        return all;
    }

    private void FindWhatIsInTheWay(in SightCone cone)
    {
        var now = Clock.GameTime;
        near.Clear();
        MeshRenderer.FindShown(cone.Hull, near);
        foreach (var part in near)
        {
            if (!cone.MayBlock(part.WorldBounds) || part.Owner.GetAbove<ClearsView>() is not { } thing
                || thing.LastInTheWay == now || part.Owner.GetAbove<FXObject>() is not null)
                continue;

            if (!LineOfSight.Blocks(part, cone.Eye, CollectionsMarshal.AsSpan(points)))
                continue;

            if (!fading.Contains(thing))
                fading.Add(thing);
            thing.LastInTheWay = now;
        }
    }

    private void Fade()
    {
        var (now, step) = (Clock.GameTime, Clock.FrameTime * (1f - SeeThrough) / FadeTime);
        for (var i = fading.Count - 1; i >= 0; i--)
        {
            var thing = fading[i];
            if (!thing.IsRunning)
            {
                fading.RemoveAt(i);
                continue;
            }

            var isInTheWay = now - thing.LastInTheWay <= Linger;
            var opacity = Math.Clamp(thing.Opacity + (isInTheWay ? -step : step), SeeThrough, 1f);
            thing.Show(opacity);
            if (opacity >= 1f && !isInTheWay)
                fading.RemoveAt(i);
        }
    }
}
