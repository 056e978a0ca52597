namespace Pierside.Content;

/// <summary>Keeps its object level with another while its parents turn: the labels on a spinning wheel.</summary>
internal sealed class Upright : Component
{
    public Transform Level = null!;

    protected override void OnLateFrame() => Transform.Rotation = Level.Rotation;
}
