/// <summary>
/// Bursts the particles on its object in the middle of the screen, and then lets them drift to an icon.
/// </summary>
public sealed class EffectsCoffeeManager : Component
{
    private const float BurstSpeed = 30f;
    private const float BurstLifetime = 1000f;
    private const float DriftDelay = 0.4f;
    private const float DriftTime = 12f;

    /// <summary>Its world x is the number of screen pixels to one unit of the particles' space.</summary>
    public Transform aspectTr = null!;

    /// <summary>The fewest particles, and one more than the most.</summary>
    public (int x, int y) particleCount;

    public UiRect energyIconTr = null!;
    public float particlesSize = 25f;

    private ParticleSystem rewardPS = null!;
    private Particle[] particles = [];

    private float UnitsPerPixel => Maths.Divide(1f, aspectTr.Position.X);

    public void PlayEffect()
    {
        rewardPS.Play();
        particles = new Particle[Rng.Shared.Int(particleCount.x, particleCount.y)];
        var origin = new Vector3(Screen.Width / 2f, Screen.Height / 1.8f, 0f) * UnitsPerPixel;
        foreach (ref var particle in particles.AsSpan())
        {
            particle = new Particle
            {
                Position = origin,
                Velocity = Rng.Shared.InsideSphere() * BurstSpeed,
                StartLifetime = BurstLifetime,
                RemainingLifetime = BurstLifetime,
                StartSize = particlesSize,
                StartColor = Color.White,
            };
        }

        rewardPS.SetParticles(particles);
        CoroutineActions.ExecuteAction(DriftDelay, DriftToIcon);
    }

    protected override void OnWake()
    {
        rewardPS = Owner.Require<ParticleSystem>();
        Enabled = true;
    }

    private void DriftToIcon()
    {
        var icon = energyIconTr.Transform.Position * UnitsPerPixel;
        particles = rewardPS.GetParticles();
        foreach (ref var particle in particles.AsSpan())
            (particle.Velocity, particle.RemainingLifetime) = ((icon - particle.Position) / DriftTime, DriftTime);
        rewardPS.SetParticles(particles);
    }
}
