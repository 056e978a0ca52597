namespace Pierside.Engine;

/// <summary>
/// Lets authoring tools change the scene while it is not playing: what they make wakes only once they have finished,
/// as it does at a load.
/// </summary>
public static class Editing
{
    public static bool IsOn => Runtime.Current.Scenes.IsEditing;

    public static void Run(Action edit) => Runtime.Current.Scenes.Edit(edit);
}
