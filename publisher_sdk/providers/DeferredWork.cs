namespace Tembrook.HyperCasual;

/// <summary>How the providers put off a step.</summary>
internal static class DeferredWork
{
    /// <summary>Does nothing on a destroyed component: an ad library goes on calling back after that.</summary>
    public static void RunAfter(this Component host, Wait wait, Action action)
    {
        if (host.IsAlive())
            host.StartTask(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }
}
