namespace Pierside.Content;

/// <summary>Makes the roots of interfaces.</summary>
internal static class Canvases
{
    public static SceneObject Overlay(string name, int sortOrder = 0) =>
        new SceneObject(name).Add(new Canvas { SortOrder = sortOrder }).Owner;

    /// <summary>A canvas in the scene, which reads correctly when seen along its +z.</summary>
    /// <param name="unitsPerMetre">How many canvas units make one of the parent's.</param>
    public static SceneObject AddWorldCanvas(
        this SceneObject parent, string name, float width, float height, float unitsPerMetre = 100f)
    {
        var canvas = parent.AddRect(name, Place.Center(0f, 0f, width, height));
        canvas.Transform.LocalScale = Vector3.One / unitsPerMetre;
        return canvas.Add(new Canvas { Mode = CanvasMode.WorldSpace }).Owner;
    }
}
