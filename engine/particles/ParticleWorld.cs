using System.Runtime.InteropServices;

namespace Pierside.Engine;

/// <summary>
/// The run's running particle systems. They draw on seeds of their own, so effects never change the game's luck.
/// </summary>
internal sealed class ParticleWorld(long seed)
{
    private readonly List<ParticleSystem> running = [];
    private readonly RandomStream seeds = new(~seed);

    public ReadOnlySpan<ParticleSystem> Running => CollectionsMarshal.AsSpan(running);

    public int NextSeed() => seeds.Int(int.MinValue, int.MaxValue);

    public void Add(ParticleSystem system) => running.Add(system);

    public void Remove(ParticleSystem system) => running.Remove(system);

    public void Advance()
    {
        foreach (var system in running)
        {
            if (system.IsPlaying || system.Count > 0)
                Guard.Run(system, static system => system.Advance(Clock.FrameTime));
        }
    }
}
