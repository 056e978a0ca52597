namespace Pierside.Content;

/// <summary>
/// The active components of a kind in the scene, found once a frame for all that ask in it. A crowd's customers and the
/// pier's price signs all start in the first frame and look for the same few things, which would otherwise take a
/// search of the whole pier each. What is made later in the same frame is missed, so it suits what a scene is built
/// with.
/// </summary>
internal static class SceneLookup<T> where T : class
{
    private static (Scene? Scene, long Frame, List<T> Found) last = (null, 0, []);

    public static IReadOnlyList<T> All()
    {
        var (scene, frame) = (World.CurrentScene, Clock.Frame);
        if (!ReferenceEquals(last.Scene, scene) || last.Frame != frame)
            last = (scene, frame, World.FindAll<T>());
        return last.Found;
    }
}
