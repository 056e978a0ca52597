namespace Pierside.Engine;

/// <summary>The run's shared generator. Anyone may reseed it, and that changes everyone's later draws.</summary>
public static class Rng
{
    public static RandomStream Shared { get; } = new(0);

    /// <summary>Reseeds the shared generator with the millisecond part, 0..999, of the local time.</summary>
    public static void ReseedFromClock() => Shared.Reseed(Clock.LocalNow.Millisecond);
}
