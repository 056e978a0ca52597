/// <summary>Steps a chain of bones once a frame.</summary>
public sealed class BoneCalculator : Component
{
    /// <summary>In the order they are stepped.</summary>
    public List<Bone> boneOrdered = [];

    protected override void OnFrame()
    {
        foreach (var bone in boneOrdered)
            bone.DoUpdate();
    }
}
