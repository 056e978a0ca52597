/// <summary>Colours the gradient of the image on its object, which is the level's background.</summary>
public sealed class BackgroundScript() : Singleton<BackgroundScript>(logsDuplicate: true)
{
    public Material? material;

    public override void Initialize()
    {
        material = Owner.Require<Image>().Material ??= new Material();
        base.Initialize();
    }

    public void SetColor(Color top, Color down)
    {
        material!.SetColor(Image.BottomLeftColor, down);
        material.SetColor(Image.BottomRightColor, down);
        material.SetColor(Image.TopLeftColor, top);
        material.SetColor(Image.TopRightColor, top);
    }
}
