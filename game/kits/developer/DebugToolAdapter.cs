/// <summary>What a scene's buttons call, since the <see cref="DebugTool"/> may have come from another scene.</summary>
public sealed class DebugToolAdapter : Component
{
    public void LoadScene0() => DebugTool.Instance?.LoadScene0();

    public void LoadScene1() => DebugTool.Instance?.LoadScene1();
}
