using static InteractiveElement;

namespace Pierside.Content;

/// <summary>
/// Paint on the deck where the player stands to use something: faint while nothing waits there, clear while something
/// does, and lit, breathing, while the player is in reach. It sits on the object whose trigger it stands for, so it
/// hears of the player at the very moment that object does.
/// </summary>
internal sealed class DeckMat : Component
{
    private const float ChangesPerSecond = 6f;
    private const float OpeningsPerSecond = 5f;
    private const float BreathsPerSecond = 1.2f;

    private static readonly Color Faint = Palette.Cream.WithAlpha(0.5f);
    private static readonly Color Lit = Palette.Sunshine;
    private static readonly Color LitBright = Palette.Sunshine.Lighter(0.45f);

    /// <summary>Where the mat lies: it is drawn level in this transform, which is never scaled.</summary>
    public Transform Surface = null!;

    /// <summary>The painted part, which <see cref="Hides"/> shrinks away.</summary>
    public Transform Paint = null!;

    /// <summary>The mat's own material, tinted to show its state.</summary>
    public Material Colour = null!;

    /// <summary>Half the outline's width and depth; a round mat has both, and its corners, as its radius.</summary>
    public Vector2 HalfSize;

    public float Corner;

    /// <summary>The tint while something waits for the player here.</summary>
    public Color Calling = Color.White;

    /// <summary>What waits for the player here; without it, the mat calls while <see cref="IsCalling"/> is set.</summary>
    public InteractiveElement? Element;

    /// <summary>The mat shrinks away while nothing waits here, rather than lying faint.</summary>
    public bool Hides;

    [NotCopied] private readonly HashSet<Collider> player = [];
    [NotCopied] private InteractiveMoneyPool? pool;
    private float calling, lit, openness;

    /// <summary>What the last unlit tint was worked out from, and the tint; unlit, it does not breathe.</summary>
    [NotCopied] private (float Calling, Color CallingTint, Material Colour, Color Tint)? unlit;

    public bool IsCalling { get; set; }

    /// <summary>How far the mat is lit up: it comes on and goes off in a moment.</summary>
    public float Glow => lit;

    /// <summary>How brightly it is lit, breathing; where nothing waits, only half.</summary>
    public float Shine { get; private set; }

    /// <summary>The player overlaps the trigger, and so is answered here as soon as the joystick is let go.</summary>
    public bool IsInReach => player.Count > 0;

    private bool IsWanted => Element switch
    {
        null => IsCalling,
        _ when pool is not null => pool.currentAmount > 0,
        { interactionState: State.Idle or State.Interacting } => true,
        _ => Element.attentionStatus is { IsActive: true } || Element.progressionStatus is { IsActive: true },
    };

    protected override void OnStart()
    {
        pool = Element?.Owner.Get<InteractiveMoneyPool>();
        (calling, openness) = IsWanted ? (1f, 1f) : (0f, 0f);
        Show();
    }

    protected override void OnLateFrame()
    {
        var step = Clock.FrameTime;
        calling = Maths.MoveToward(calling, IsWanted ? 1f : 0f, ChangesPerSecond * step);
        lit = Maths.MoveToward(lit, IsInReach ? 1f : 0f, ChangesPerSecond * step);
        if (Hides)
            openness = Maths.MoveToward(openness, IsWanted ? 1f : 0f, OpeningsPerSecond * step);
        Show();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.GetAbove<PlayerCharacter>() is not null)
            player.Add(other);
    }

    protected override void OnTriggerExit(Collider other) => player.Remove(other);

    protected override void OnDisable() => player.Clear();

    private void Show()
    {
        if (lit != 0f || unlit is not { } last || last != (calling, Calling, Colour, Colour.Color))
            Tint();

        // A mat that stays open may be grown by a clip of its own.
        if (Hides && Paint.LocalScale.X != openness)
            Paint.LocalScale = new Vector3(openness);
    }

    private void Tint()
    {
        var breath = 0.5f + 0.5f * MathF.Sin(MathF.Tau * BreathsPerSecond * Clock.GameTime);
        // Where nothing waits, standing on the mat lights it only half: it says where the player is, and no more.
        Shine = lit * (0.5f + 0.5f * calling) * (0.8f + 0.2f * breath);
        var tint = Color.Lerp(Color.Lerp(Faint, Calling, calling), Color.Lerp(Lit, LitBright, breath), Shine);
        if (Colour.Color != tint)
            Colour.Color = tint;
        unlit = lit == 0f ? (calling, Calling, Colour, tint) : null;
    }
}
