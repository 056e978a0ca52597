/*
 * Gives the canvas tests their common ground: a canvas, boxes to put on it, the centre of the
 * starting screen and a comparison of points that tolerates rounding.
 */
namespace Pierside.Engine.Tests;

/// <summary>Builds small interfaces for the canvas tests.</summary>
internal static class Ui
{
    /// <summary>
    /// Half of the 540 by 960 screen that a run starts with.
    /// </summary>
    public static readonly Vector2 Middle = new(270f, 480f);

    public static SceneObject NewCanvas(int sortOrder = 0) =>
        new SceneObject("canvas").Add(new Canvas { SortOrder = sortOrder }).Owner;

    /// <summary>A child with a plain image, 100 units square.</summary>
    public static SceneObject AddBox(this SceneObject parent, string name = "box", float x = 0f, float y = 0f)
    {
        var box = parent.AddChild(name, new Vector3(x, y, 0f));
        box.Add<UiRect>();
        return box.Add<Image>().Owner;
    }

    public static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected} but got {actual}.");
}
