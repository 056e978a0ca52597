namespace Morvane.CrossPromo;

/// <summary>GUIDs for ads, drawn from the run's clock so that a run can be repeated.</summary>
internal static class AdIdentifier
{
    private static RandomStream? random;

    static AdIdentifier() => RunState.OnReset(() => random = null);

    public static string New()
    {
        random ??= new RandomStream(Clock.UtcNow.Ticks);
        Span<byte> bytes = stackalloc byte[16];
        foreach (ref var part in bytes)
            part = (byte)random.Int(0, 256);
        return new Guid(bytes).ToString();
    }
}
