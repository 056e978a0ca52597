using System.Globalization;

/// <summary>Shows how the live particles of a system are read, moved and added to.</summary>
public sealed class ParticleSystemPhysicsDemo : Component
{
    public ParticleSystem ps = null!;
    public Vector3 velocityToAdd;
    public Vector3 addNewPos;

    [InspectorButton]
    public void GetParticlesCount() => DevConsole.Info($"Count: {ps.Count}");

    [InspectorButton]
    public Particle[] GetAllParticles() => ps.GetParticles();

    /// <summary>Adds <see cref="velocityToAdd"/> to every position.</summary>
    [InspectorButton]
    public void MoveAll() => ChangeAll(particle => particle with { Position = particle.Position + velocityToAdd });

    [InspectorButton]
    public void VelocityAll() => ChangeAll(particle => particle with { Velocity = particle.Velocity + velocityToAdd });

    /// <summary>Puts a twin of the youngest particle at <see cref="addNewPos"/>.</summary>
    [InspectorButton]
    public void AddParticle()
    {
        if (GetAllParticles() is not [.., var last] all)
            return;

        DevConsole.Info(string.Format(
            CultureInfo.CurrentCulture,
            "{0}\n{1}\n{2}\n{3}\n{4}\n{5}\n{6}\n{7}",
            last.Color, last.RemainingLifetime, last.RemainingLifetime, last.Rotation,
            last.Size, last.StartLifetime, last.StartSize, last.Velocity));
        ps.SetParticles([.. all, last with { Position = addNewPos }]);
    }

    private void ChangeAll(Converter<Particle, Particle> change) =>
        ps.SetParticles(Array.ConvertAll(GetAllParticles(), change));
}
