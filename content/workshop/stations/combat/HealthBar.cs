/*
 * Hangs a bar over a fighter and, late in each frame, scales its filling to the share that a
 * callback reports. AddTo puts the bar and the stars on the fighter's own object, so they belong
 * to that rig. The filling's scale doubles as the record of the last share, against which a drop
 * is noticed.
 */
namespace Pierside.Content;

/// <summary>Shows a fighter's hit points over its head, and a puff of stars whenever they drop.</summary>
internal sealed class HealthBar(Func<float> share) : Component
{
    private const float Width = 1f;

    private static readonly Mesh Frame = new MeshBuilder()
        .RoundedBox(default, new(Width + 0.08f, 0.2f, 0.06f), 0.03f, Palette.Navy).Build(nameof(Frame));

    /// <summary>
    /// The box starts at x = 0 rather than being centred, so scaling it shrinks it towards its left
    /// end.
    /// </summary>
    private static readonly Mesh Filling = new MeshBuilder()
        .Box(new(Width / 2f, 0f, -0.03f), new(Width, 0.12f, 0.03f), Color.White).Build(nameof(Filling));

    private Transform filling = null!;
    private ParticleSystem stars = null!;

    /// <param name="share">The part of its hit points that the fighter has left.</param>
    public static void AddTo(Fighter fighter, Color color, Func<float> share)
    {
        var head = Vector3.UnitY * fighter.bc!.Size.Y;
        var bar = fighter.Owner.AddPart(Frame, head + Vector3.UnitY * 0.45f, material: Material.Glow);
        var paint = new Material { Color = color, IsLit = false };
        var stars = new ParticleSystem { Effect = Sprays.Puff, PlaysOnWake = false };
        bar.Add(new HealthBar(share)
        {
            filling = bar.AddPart(Filling, -Vector3.UnitX * Width / 2f, material: paint).Transform,
            stars = fighter.Owner.AddChild("Stars", head).Add(stars),
        });
    }

    protected override void OnLateFrame()
    {
        var left = Maths.Clamp01(share());
        // Has to come before the new scale is written. A full bar starts at scale 1, so it sets
        // off no stars.
        if (left < filling.LocalScale.X)
            stars.Play();
        filling.LocalScale = Vector3.One with { X = left };
        Transform.Rotation = Camera.Main?.Transform.Rotation ?? Quaternion.Identity;
        // The stars hang on the fighter, not on the bar, so hiding the bar leaves the last puff
        // alone.
        Owner.IsActive = left > 0f;
    }
}
