/*
 * Makes the database of sample levels, and the gradient materials that LevelStation's backdrop
 * uses too. At describes three scenes, and its local Add turns each into a template with a Level,
 * scenery and an entrance clip. The templates and the sea colours go into two lists that are
 * matched by position.
 */
using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>Three seaside scenes for the <see cref="LevelManager"/> to make levels from.</summary>
internal static class SampleLevels
{
    /// <summary>
    /// Grows the scenery from a tenth of its size, going a little past full size before it settles.
    /// </summary>
    private static readonly Clip Arrive =
        Clip.Once(nameof(Arrive), 0.4f).Scale(Clip.Self, (0f, 0.1f), (1f, 1f, Ease.Overshoot));

    public static EditorDatabase At(Vector3 place)
    {
        var database = new EditorDatabase();
        Add("Sandcastle", (Sky, Cream), Sea, new MeshBuilder()
            .Append(BeachProps.Sandcastle, new(0f, 0f, 0.2f), scale: 2f)
            .Append(BeachProps.Starfish, new(1.1f, 0f, -1.2f), scale: 1.4f));
        Add("Beach hut", (Grape, Sunshine), Coral, new MeshBuilder()
            .Append(BeachProps.Hut(Sky), new(0f, 0f, 0.3f), new(0f, 20f, 0f))
            .Append(BeachProps.Ball, new(1.2f, 0f, -1.1f)));
        Add("Palm island", (Navy, Candy), DeepSea, new MeshBuilder()
            .Append(BeachProps.Palm, new(-0.9f, 0f, 0.3f), scale: 0.8f)
            .Append(BeachProps.Sunspot(Coral, Mint), new(0.6f, 0f, -0.4f), scale: 0.8f));
        return database;

        void Add(string name, (Color Top, Color Horizon) sky, Color sea, MeshBuilder scenery)
        {
            var template = SceneObject.NewTemplate(name);
            // A world position, which the caller takes from the top of its podium.
            template.Transform.Position = place;
            template.Add(new Level { topBG = sky.Top, downBG = sky.Horizon });
            template.AddPart(scenery.Build("Scenery")).Playing(Arrive);
            // Both lists grow together here, so that one index finds a level and its colours.
            // Adding to one alone would shift the pairs after it.
            database.levelDatas.Add(template);
            database.levelColors.Add(Gradient(sea.Lighter(0.3f), sea));
        }
    }

    /// <summary>
    /// Giving both corners of an edge the same colour makes the blend run straight down. A new
    /// material is made at each call, so changing one leaves the others as they are.
    /// </summary>
    public static Material Gradient(Color top, Color bottom)
    {
        var gradient = new Material();
        gradient.SetColor(Image.TopLeftColor, top);
        gradient.SetColor(Image.TopRightColor, top);
        gradient.SetColor(Image.BottomLeftColor, bottom);
        gradient.SetColor(Image.BottomRightColor, bottom);
        return gradient;
    }
}
