namespace Pierside.Engine;

/// <summary>What a track changes on its target.</summary>
internal enum AnimatedProperty
{
    Position,
    Rotation,
    Scale,
    Active,
    Alpha,
    Opacity,
}
