namespace Pierside.Engine;

/// <summary>A number of particles emitted together, some seconds into each pass of an effect.</summary>
public readonly record struct ParticleBurst(int Count, float Time = 0f);
