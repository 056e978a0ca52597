/// <summary>Collects the transforms of a skeleton by parts of their names.</summary>
public sealed class SkeletonDraw : Component
{
    public List<Transform> bones = [];
    public bool isDrawGizmoConnections;

    /// <summary>Each part also finds names that have it with a capital first letter.</summary>
    public List<string> boneNameContains = [];

    [InspectorButton]
    public void InitBoneNames1() => boneNameContains = ["Pelvis", "Head"];

    /// <summary>A transform that matches several parts is listed once for each.</summary>
    [InspectorButton]
    public void ConnectBonesByNames()
    {
        var skeleton = Owner.GetAllBelow<Transform>();
        bones = [.. boneNameContains.SelectMany(part => skeleton.Where(bone => Matches(bone.Owner.Name, part)))];
    }

    private static bool Matches(string name, string part) =>
        name.Contains(part) || name.Contains(char.ToUpperInvariant(part[0]) + part[1..]);
}
