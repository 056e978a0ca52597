/*
 * Sets up the camera and sun, then has the other gallery classes build their exhibits at fixed
 * places. Points on the deck have y = 0 and must lie within 3.5 of the middle in x and 4.5 in z;
 * boats and buoys float outside it at sea level.
 */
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
        // Backs away 26.5 from the point to look at, along the view direction, so the angle has to
        // be set first.
        camera.Transform.Position = new Vector3(0f, 0f, -2.1f) - camera.Transform.Forward * 26.5f;

        var sun = new SceneObject("Sun") { Transform = { LocalEuler = new Vector3(54f, 62f, 0f) } };
        sun.Add(new Sun { ShadowHeights = (Seascape.Level, 5f) });

        GalleryDeck.Build();
        GalleryProps.Wheel(new(1.35f, 0f, 3.7f));
        GalleryProps.Stall(new(-2.1f, 0f, 2.9f));
        GalleryProps.Signposts(new(0.75f, 0f, 0.2f));
        GalleryBillboard.Build(new(-2.05f, 0f, -3.8f));
        GalleryFigure.Build(new(-1.2f, 0f, -0.1f), Coral, Navy, waves: true);
        GalleryFigure.Build(new(-2.4f, 0f, 0.5f), Mint, Deck.Darker(0.35f), waves: false);
        GalleryToys.BallPit(new(1.6f, 0f, -2.5f));
        GalleryToys.Coin(new(-0.15f, 0.7f, -3.8f));
        GalleryToys.Confetti(new(2.6f, 0f, 0.9f));
        Seascape.Boat(new(-7f, Seascape.Level, 4f), heading: 120f, Coral);
        Seascape.Boat(new(8.5f, Seascape.Level, -1f), heading: -70f, Navy);
        Seascape.Buoy(new(8f, Seascape.Level, 6.5f));
        Seascape.Buoy(new(-8f, Seascape.Level, -3f));
        GalleryWidgets.Build();
    }
}
