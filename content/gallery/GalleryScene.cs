using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>A small deck that shows what the engine can draw and move, for judging a change by eye.</summary>
internal static class GalleryScene
{
    public static void Build()
    {
        var camera = new SceneObject("Camera");
        camera.Add(new Camera { FieldOfView = 36f, Near = 2f, Far = 100f });
        camera.Transform.LocalEuler = new Vector3(46f, 0f, 0f);
        camera.Transform.Position = new Vector3(0f, 0f, -2.1f) - camera.Transform.Forward * 26.5f;

        var sun = new SceneObject("Sun") { Transform = { LocalEuler = new Vector3(54f, 62f, 0f) } };
        sun.Add(new Sun { ShadowHeights = (GalleryDeck.SeaLevel, 5f) });

        GalleryDeck.Build();
        GalleryProps.Wheel(new(1.35f, 0f, 3.7f));
        GalleryProps.Stall(new(-2.1f, 0f, 2.9f));
        GalleryProps.Parasol(new(-2.3f, 0f, -3.2f));
        GalleryProps.Signposts(new(0.75f, 0f, 0.2f));
        GalleryFigure.Build(new(-1.2f, 0f, -0.6f), Coral, Navy, waves: true);
        GalleryFigure.Build(new(-2.4f, 0f, 0.3f), Mint, Deck.Darker(0.35f), waves: false);
        GalleryToys.BallPit(new(1.6f, 0f, -2.5f));
        GalleryToys.Coin(new(-0.6f, 0.7f, -3.3f));
        GalleryToys.Confetti(new(2.6f, 0f, 0.9f));
        GalleryProps.Boat(new(-7f, GalleryDeck.SeaLevel, 4f), heading: 120f, Coral);
        GalleryProps.Boat(new(8.5f, GalleryDeck.SeaLevel, -1f), heading: -70f, Navy);
        GalleryProps.Buoy(new(8f, GalleryDeck.SeaLevel, 6.5f));
        GalleryProps.Buoy(new(-8f, GalleryDeck.SeaLevel, -3f));
        GalleryWidgets.Build();
    }

    /// <summary>A new object that shows the builder's parts, at the top of the scene or under a parent.</summary>
    public static SceneObject Show(
        this MeshBuilder parts, string name, Vector3 at = default, SceneObject? parent = null,
        Material? material = null)
    {
        var shown = new SceneObject(name, parent) { Transform = { LocalPosition = at } };
        shown.Add(new MeshRenderer { Mesh = parts.Build(name), Material = material ?? Material.Plain });
        return shown;
    }
}
