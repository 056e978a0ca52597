/// <summary>Makes the image on its object cover the parent, overflowing it in one direction.</summary>
public sealed class ImageToParentSize : Component
{
    public void SizeToParent()
    {
        var image = Owner.Require<Image>();
        var widthByHeight = image.SizeToParentHeight().X;
        if (widthByHeight > image.SizeToParentWidth().X)
            image.SizeToParentHeight();
    }

    protected override void OnWake() => SizeToParent();
}
