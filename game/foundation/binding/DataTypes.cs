/// <summary>
/// Saves, finds again or renames every name-bound reference that an object holds in its fields, in the elements of its
/// lists, and in records whose class is declared inside its own. Each field gets a line on the console.
/// </summary>
public static class DataTypes
{
    public static void GetNamesAll(object mono) =>
        ApplyToAll(mono, " SaveName", " IgnoredSave", reference => reference.SaveName());

    public static void FindByNamesAll(object mono) => LoadAll(mono, reference => reference.LoadByName());

    /// <param name="nameOfMono">The name of the container's object, which stands in for an empty root name.</param>
    public static void FindByRootNamesChildren(string nameOfMono, object mono, string rootName) =>
        LoadAll(mono, reference => reference.LoadByRootChildName(Either(rootName, nameOfMono)));

    /// <param name="nameOfMono">The name of the container's object, which stands in for an empty parent name.</param>
    public static void FindByParentNamesChildren(string nameOfMono, object mono, string parentName) =>
        LoadAll(mono, reference => reference.LoadByParentChildName(Either(parentName, nameOfMono)));

    /// <summary>
    /// Names each target after its field: m_closeButton gives CloseButton, and icon in a list Icon (2).
    /// </summary>
    /// <param name="forListOnly">Appended to the names made from the container's own fields.</param>
    public static void RenameObjectsLikeScriptNames(object mono, string forListOnly) =>
        new FieldWalk(" IgnoredRename", TryRename).Walk(mono, forListOnly);

    private static string Either(string name, string fallback) => string.IsNullOrEmpty(name) ? fallback : name;

    private static void LoadAll(object container, Action<NameBoundReference> load) =>
        ApplyToAll(container, " LoadByName", " IgnoredLoad", load);

    private static void ApplyToAll(
        object container, string appliedNote, string ignoredNote, Action<NameBoundReference> apply)
    {
        new FieldWalk(ignoredNote, Apply).Walk(container, "");

        bool Apply(NameBoundReference reference, string fieldName, string suffix)
        {
            DevConsole.Info((reference is MonoString ? nameof(MonoString) : reference.GetType().Name) + appliedNote);
            apply(reference);
            return true;
        }
    }

    private static bool TryRename(NameBoundReference reference, string fieldName, string suffix)
    {
        var name = fieldName.Replace("m_", "") + suffix;
        if (name.StartsWith('_'))
            name = name[1..];
        if (reference.Target is not { } target || name.Length == 0)
            return false;

        name = char.ToUpper(name[0]) + name[1..];
        DevConsole.Info(name);
        reference.m_nameOfObject = target.Name = name;
        reference.LoadByName();
        return true;
    }
}
