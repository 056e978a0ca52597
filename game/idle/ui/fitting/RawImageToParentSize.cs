/// <summary>Makes the raw image on its object as high as the parent.</summary>
public sealed class RawImageToParentSize : Component
{
    public void SizeToParentHeight() => Owner.Require<RawImage>().SizeToParentHeight();

    protected override void OnWake() => SizeToParentHeight();
}
