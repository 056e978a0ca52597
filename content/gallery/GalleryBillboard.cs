/*
 * Builds the easel, the tilted board and a canvas on its face, then hands the canvas's raw image
 * to a Billboard, which draws ads there.
 */
using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>A hoarding on an easel, with a poster that shows until a house ad covers it.</summary>
internal static class GalleryBillboard
{
    private const float Side = 2.2f;

    public static void Build(Vector3 at)
    {
        var stand = new MeshBuilder()
            .BothSides(b => b.Rod(new(0.85f, 0f, -0.45f), new(0.85f, 1.6f, 0.6f), 0.07f, Cream)
                .Rod(new(0.85f, 0f, 1f), new(0.85f, 1.6f, 0.6f), 0.07f, Cream))
            .Show("Billboard", at);
        // The box starts 0.01 behind the board's origin, where the canvas lies, so the wood can't
        // hide the picture.
        var board = new MeshBuilder()
            .RoundedBox(new(0f, 0f, 0.09f), new(Side + 0.2f, Side + 0.2f, 0.16f), 0.07f, Cream)
            .Show("Board", new(0f, 1.35f, 0.2f), stand);
        board.Transform.LocalEuler = new Vector3(34f, 0f, 0f);

        var face = board.AddWorldCanvas("Face", width: 100f * Side, height: 100f * Side);
        face.AddImage("Poster", Place.Fill(), sprite: null).Color = DeepSea;
        face.AddTitle("Vacancy", Place.Fill(24f), "Your ad\nhere", 44f);
        // Comes after the poster and title so that an ad covers them, and before the badge so that
        // the badge stays on top.
        var screen = face.AddRect("Surface", Place.Fill()).Add<RawImage>();
        face.AddPanel("Badge", Place.Bottom(0f, -2f, 124f, 34f), Panels.Pill)
            .Owner.AddTitle("Text", Place.Fill(3f), "TEST AD", 22f);
        stand.Add(new Billboard { Surface = screen });
    }
}
