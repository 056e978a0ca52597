/// <summary>Dresses a character at random as it starts: in a dress, or in a top and trousers.</summary>
public sealed class OutfitRandomizer : Component
{
    private const int None = -1;

    public bool IsRandomOutfit = true;

    /// <summary>When off, the hair stays as the scene has it.</summary>
    public bool RandomizeHair = true;

    public List<SceneObject> HairOptions = [];

    /// <summary>Half of the characters wear none.</summary>
    public List<SceneObject> GlassesOptions = [];

    public List<SceneObject> TopOptions = [];
    public List<SceneObject> DressOptions = [];
    public List<SceneObject> TrousersOptions = [];
    public List<SceneObject> BootsOptions = [];

    public void RunRandomizer()
    {
        if (!IsRandomOutfit)
            return;

        var hair = Draw(HairOptions);
        var glasses = Rng.Shared.Int(-GlassesOptions.Count, GlassesOptions.Count);
        var top = Draw(TopOptions);
        var dress = Draw(DressOptions);
        var trousers = Draw(TrousersOptions);
        var boots = Draw(BootsOptions);
        var wearsDress = Rng.Shared.Int(1, 100) <= 50;

        if (RandomizeHair)
            HairOptions.ShowOnly(hair);
        GlassesOptions.ShowOnly(glasses);
        DressOptions.ShowOnly(wearsDress ? dress : None);
        TopOptions.ShowOnly(wearsDress ? None : top);
        TrousersOptions.ShowOnly(wearsDress ? None : trousers);
        BootsOptions.ShowOnly(boots);
    }

    protected override void OnStart() => RunRandomizer();

    private static int Draw(List<SceneObject> options) => Rng.Shared.Int(0, options.Count);
}
