namespace Pierside.Engine;

/// <summary>
/// Names the bones that a character's skin follows, for tools to compare and replace. It draws nothing itself: a skin
/// is made of rigid pieces, each shown by a <see cref="MeshRenderer"/> on its bone.
/// </summary>
public sealed class SkinnedRenderer : Component
{
    public IReadOnlyList<Transform> Bones { get; set; } = [];
}
