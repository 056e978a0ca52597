namespace Pierside.Engine;

/// <summary>
/// Marks an object as plumbing, which tools that list or store a scene pass over. The engine only keeps the marks.
/// </summary>
[Flags]
public enum HideFlags
{
    None = 0,
    Unlisted = 1,
    NotSaved = 2,
}
