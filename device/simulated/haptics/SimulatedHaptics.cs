namespace Pierside.Device.Simulated;

/// <summary>A desktop has no motor, so this only keeps what would have been felt.</summary>
public sealed class SimulatedHaptics : IHaptics
{
    private readonly List<ImpactStrength> impacts = [];

    public IReadOnlyList<ImpactStrength> Impacts => impacts;

    public int Vibrations { get; private set; }

    public void Impact(ImpactStrength strength) => impacts.Add(strength);

    public void Vibrate() => Vibrations++;
}
