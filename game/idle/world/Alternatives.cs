/// <summary>Lists of objects of which one at most is shown, such as a character's models or hats.</summary>
internal static class Alternatives
{
    /// <summary>
    /// Switches on the option at that index and the others off. An index outside the list shows none.
    /// </summary>
    public static void ShowOnly(this IReadOnlyList<SceneObject> options, int index)
    {
        for (var i = 0; i < options.Count; i++)
            options[i].IsActive = i == index;
    }

    public static void HideAll(this IReadOnlyList<SceneObject> options) => options.ShowOnly(-1);
}
