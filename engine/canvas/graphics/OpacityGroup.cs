namespace Pierside.Engine;

/// <summary>Fades the graphics of its object and all below it. At zero they take no clicks either.</summary>
public sealed class OpacityGroup : Component
{
    public float Opacity { get; set; } = 1f;
}
