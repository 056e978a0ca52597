namespace Pierside.Device.Simulated;

/// <summary>How a stand-in takes its time over an answer.</summary>
internal static class Later
{
    /// <summary>Answers on the main thread, in a later frame, unless the run has ended by then.</summary>
    /// <param name="latency">Real time on the run's clock.</param>
    public static void Answer(TimeSpan latency, Action answer)
    {
        var mainThread = Runtime.Current.MainThread;
        Task.Delay(latency, Clock.Source).ContinueWith(
            _ => mainThread.Post(answer), TaskContinuationOptions.ExecuteSynchronously);
    }
}
