namespace Pierside.Device.Simulated;

/// <summary>Stands in for the engine's Java class, which keeps the activity.</summary>
internal sealed record PlayerClass(SimulatedActivity CurrentActivity);
