namespace Pierside.Engine;

/// <summary>Whether particles stay where they were emitted or move with their system.</summary>
public enum ParticleSpace
{
    World,
    Local,
}
