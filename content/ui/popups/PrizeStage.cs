namespace Pierside.Content;

/// <summary>Where a card presents a prize: before turning rays, among sparkles.</summary>
internal static class PrizeStage
{
    private const string Rays = "RewardBGImage";
    private const string Pictures = "RewardImagesPanel";

    private static readonly Vector2[] Sparkles = [new(-128f, 62f), new(134f, 34f), new(-104f, -58f), new(96f, 96f)];

    /// <summary>The stage's movement, for the pop-up's shown state.</summary>
    public static readonly Clip Celebration = Enumerable.Range(0, Sparkles.Length).Aggregate(
        Clip.Loop(PanelMotion.Shown, 2f).Spin(Rays, new(0f, 0f, -60f)).Bob(Pictures, new(0f, 3f, 0f)),
        (clip, i) => clip.Grow($"Spark{i}", (i * 0.12f, 0.3f), (i * 0.12f + 0.5f, 1.1f)));

    /// <summary>Answers the place for the prize's picture.</summary>
    public static SceneObject AddPrizeStage(this SceneObject card)
    {
        var stage = card.AddRect("RewardImage", Place.Top(0f, -204f, 280f, 280f));
        stage.AddImage(Rays, Place.Fill(), Ornaments.Rays).Color = Palette.Sunshine;
        foreach (var (index, at) in Sparkles.Index())
            stage.AddImage($"Spark{index}", Place.Center(at.X, at.Y, 34f, 34f), Ornaments.Sparkle).Color = Palette.Sea;
        return stage.AddRect(Pictures, Place.Fill(58f));
    }
}
