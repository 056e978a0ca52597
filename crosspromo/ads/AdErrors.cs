namespace Morvane.CrossPromo;

/// <summary>The errors that all ad classes report alike.</summary>
internal static class AdErrors
{
    public static void ReportDisposed() => Exceptions.Throw(new InvalidOperationException(
        "This ad is disposed and should no longer be used. Request new ad through the service."));

    public static void LogFailedClick(Exception error) => Log.ErrorFormat("[CP] Exception during click.\n{0}", error);
}
