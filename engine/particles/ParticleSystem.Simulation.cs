namespace Pierside.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>The part of a particle that the rate has earned and that has not been emitted yet.</summary>
    [NotCopied] private float owed;

    /// <summary>
    /// The live particles' colours and sizes fit their ages. Most systems are moved far more often than anyone looks
    /// at them, so the looks are worked out when the particles are read.
    /// </summary>
    [NotCopied] private bool agesShown = true;

    internal void Advance(float seconds)
    {
        if (seconds <= 0f)
            return;

        Move(seconds);
        while (IsPlaying && seconds > 0f)
            seconds = EmitToEndOfPass(seconds);
    }

    private void Move(float seconds)
    {
        var fall = Vector3.UnitY * (-Effect.Gravity * seconds);
        if (IsLocal && Effect.Gravity != 0f)
            fall = Transform.Rotation.Inverse().Turn(fall);
        var speedKept = MathF.Exp(-Effect.Drag * seconds);

        var live = particles.AsSpan(0, Count);
        var kept = 0;
        for (var i = 0; i < live.Length; i++)
        {
            ref var particle = ref live[i];
            particle.RemainingLifetime -= seconds;
            if (particle.RemainingLifetime <= 0f)
                continue;

            var velocity = particle.Velocity * speedKept + fall;
            particle.Position += (particle.Velocity + velocity) * (seconds / 2f);
            particle.Velocity = velocity;
            particle.Rotation += particle.Spin * seconds;
            if (kept != i)
                live[kept] = particle;
            kept++;
        }

        Count = kept;
        agesShown = kept == 0;
    }

    /// <summary>Emits for some seconds, and answers how many of them belong to the next pass.</summary>
    private float EmitToEndOfPass(float seconds)
    {
        var (from, to) = (Time, Time + seconds);
        var endsPass = to >= Effect.Duration;
        for (var i = 0; i < Effect.Bursts.Count; i++)
        {
            var burst = Effect.Bursts[i];
            if (burst.Time >= from && (endsPass || burst.Time < to))
                Emit(burst.Count);
        }

        owed += Effect.Rate * (endsPass ? Effect.Duration - from : seconds);
        Emit((int)owed);
        owed -= (int)owed;

        IsPlaying = !endsPass || Effect.IsLooping;
        Time = endsPass && IsPlaying ? 0f : to;
        return to - Effect.Duration;
    }

    private void Emit(int wanted)
    {
        var total = Math.Min(Count + wanted, Effect.MostParticles);
        MakeRoom(total);
        while (Count < total)
        {
            var particle = Effect.NewParticle(random);
            if (!IsLocal)
            {
                particle.Position = Transform.ToWorldPoint(particle.Position);
                particle.Velocity = Transform.Rotation.Turn(particle.Velocity);
            }

            particles[Count++] = particle;
            agesShown = false;
        }
    }

    private void ShowAges()
    {
        if (agesShown)
            return;

        foreach (ref var particle in particles.AsSpan(0, Count))
            Effect.ShowAge(ref particle);
        agesShown = true;
    }
}
