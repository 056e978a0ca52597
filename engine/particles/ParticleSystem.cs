namespace Pierside.Engine;

/// <summary>
/// Emits and moves the particles of an effect, after each late frame. Switching its object off stops it and removes
/// its particles.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    private static readonly ParticleEffect Nothing = new();

    [NotCopied] private readonly RandomStream random = new(0);
    [NotCopied] private Particle[] particles = [];

    /// <summary>The systems that are enabled on active objects. Do not keep it beyond the call that asks.</summary>
    public static ReadOnlySpan<ParticleSystem> Running => Runtime.Current.Particles.Running;

    public ParticleEffect Effect
    {
        get;
        set
        {
            // The particles that the old effect moved keep the looks that it gives them.
            ShowAges();
            field = value;
        }
    } = Nothing;

    /// <summary>Plays whenever the object comes on.</summary>
    public bool PlaysOnWake { get; set; } = true;

    /// <summary>The system is emitting. Particles may outlive that.</summary>
    [field: NotCopied]
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the current pass of the effect.</summary>
    [field: NotCopied]
    public float Time { get; set => field = Math.Clamp(value, 0f, Effect.Duration); }

    [field: NotCopied]
    public int Count { get; private set; }

    /// <summary>The live particles, oldest first, until the next change.</summary>
    public ReadOnlySpan<Particle> Particles
    {
        get
        {
            ShowAges();
            return particles.AsSpan(0, Count);
        }
    }

    /// <summary>Takes a particle's position to the world.</summary>
    public Matrix4x4 ParticleToWorld => IsLocal ? Transform.LocalToWorld : Matrix4x4.Identity;

    /// <summary>Takes a particle's size to the world.</summary>
    public float SizeToWorld => IsLocal ? MathF.Abs(Transform.WorldScale.X) : 1f;

    private bool IsLocal => Effect.Space == ParticleSpace.Local;

    /// <summary>
    /// Starts this system and those below it from the beginning. A loop that is playing just goes on.
    /// </summary>
    public void Play() => ForEachBelow(static system => system.Begin());

    /// <summary>Ends the emitting of this system and those below it. Live particles see out their lives.</summary>
    public void Stop() => ForEachBelow(static system => system.IsPlaying = false);

    public Particle[] GetParticles() => Particles.ToArray();

    /// <summary>Replaces the live particles.</summary>
    public void SetParticles(ReadOnlySpan<Particle> replacements)
    {
        MakeRoom(replacements.Length);
        replacements.CopyTo(particles);
        Count = replacements.Length;
        agesShown = false;
    }

    protected override void OnWake() => random.Reseed(Runtime.Current.Particles.NextSeed());

    protected override void OnEnable()
    {
        Runtime.Current.Particles.Add(this);
        if (PlaysOnWake)
            Begin();
    }

    protected override void OnDisable()
    {
        Runtime.Current.Particles.Remove(this);
        (IsPlaying, Count) = (false, 0);
    }

    private void Begin()
    {
        if (!IsPlaying || !Effect.IsLooping)
            (IsPlaying, Time, owed) = (true, 0f, 0f);
    }

    private void ForEachBelow(Action<ParticleSystem> action)
    {
        using var systems = Scratch<ParticleSystem>.Rent();
        Owner.CollectBelow(systems.Items, includeInactive: false);
        systems.Items.ForEach(action);
    }

    private void MakeRoom(int count)
    {
        if (count > particles.Length)
            Array.Resize(ref particles, Math.Max(count, Math.Max(16, particles.Length * 2)));
    }
}
