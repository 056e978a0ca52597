namespace Pierside.Device.Simulated;

/// <summary>Stands in for the Android activity that the game runs in.</summary>
internal sealed class SimulatedActivity(DeviceProfile profile)
{
    public SimulatedDisplay Display { get; } = new();

    /// <summary>Null when the app was launched plainly.</summary>
    public IReadOnlyDictionary<string, object?>? LaunchExtras { get; set; }

    public IntentExtras? GetIntentExtras() => LaunchExtras is null ? null : new(LaunchExtras);

    public WindowManager GetWindowManager() => new(Display);

    public PackageManager GetPackageManager() => new(profile);

    public void StartActivity(IntentClass.Intent intent) => Notice.Show($"A phone would now open {intent.Action}.");

    /// <summary>Stands in for the activity's window manager, which knows the display.</summary>
    internal sealed class WindowManager(SimulatedDisplay display)
    {
        public SimulatedDisplay GetDefaultDisplay() => display;
    }

    /// <summary>Stands in for the package manager, which can launch the apps that the phone has.</summary>
    internal sealed class PackageManager(DeviceProfile profile)
    {
        public LaunchIntent? GetLaunchIntentForPackage(string packageName) =>
            packageName == profile.Identifier || profile.InstalledApps.Contains(packageName) ? new(packageName) : null;
    }

    /// <summary>A wish to open an installed app.</summary>
    internal sealed record LaunchIntent(string Package);
}
