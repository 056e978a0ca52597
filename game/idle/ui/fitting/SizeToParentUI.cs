/// <summary>Fits the raw image on its object inside the parent.</summary>
public sealed class SizeToParentUI : Component
{
    public void SizeToParent() => Owner.Require<RawImage>().SizeToParent();

    protected override void OnStart() => SizeToParent();
}
