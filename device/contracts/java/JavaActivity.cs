namespace Pierside.Device;

/// <summary>The Android activity that the game runs in, which the engine's Java class keeps.</summary>
public static class JavaActivity
{
    public const string PlayerClass = "com.pierside.engine.Player";

    /// <returns>A handle for the caller to dispose.</returns>
    /// <exception cref="JavaException">The device has no activity.</exception>
    public static IJavaObject CurrentActivity(this IJavaBridge java)
    {
        using var player = java.OpenClass(PlayerClass);
        return player.GetField<IJavaObject>("currentActivity") ?? throw new JavaException("No activity is running.");
    }

    /// <summary>Asks the package manager whether the app of that package name can be launched.</summary>
    /// <exception cref="JavaException">The device could not tell.</exception>
    public static bool IsAppInstalled(this IJavaBridge java, string? packageName)
    {
        using var activity = java.CurrentActivity();
        using var packages = activity.Call<IJavaObject>("getPackageManager");
        using var intent = packages?.Call<IJavaObject>("getLaunchIntentForPackage", packageName);
        return intent is not null;
    }
}
