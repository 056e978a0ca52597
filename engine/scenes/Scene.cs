namespace Pierside.Engine;

/// <summary>A loaded scene: its top-level objects, in order.</summary>
public sealed class Scene
{
    internal Scene(string name, int index = -1, bool holdsTemplates = false) =>
        (Name, Index, HoldsTemplates) = (name, index, holdsTemplates);

    public string Name { get; }

    /// <summary>
    /// The scene's place in <see cref="RuntimeOptions.Scenes"/>; -1 for the objects kept across loads.
    /// </summary>
    public int Index { get; }

    public IReadOnlyList<SceneObject> Roots => TopLevel;

    internal List<SceneObject> TopLevel { get; } = [];

    internal bool HoldsTemplates { get; }

    internal void DestroyAll()
    {
        // An object's last callbacks may make new ones.
        while (TopLevel.Count > 0)
        {
            foreach (var root in TopLevel.ToArray())
            {
                if (root.Home == this)
                    root.DestroyNow();
            }
        }
    }
}
