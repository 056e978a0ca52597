namespace Pierside.Content;

/// <summary>The scenes that the game can open, by index. The first is the one it starts with.</summary>
public static class SceneCatalog
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new("pier", PierScene.Build),
        new("workshop", WorkshopScene.Build),
        new("gallery", GalleryScene.Build),
        new("empty", () => { }),
    ];
}
