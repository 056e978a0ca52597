namespace Pierside.Device.Simulated;

/// <summary>Stands in for the Android activity that the game runs in.</summary>
internal sealed class SimulatedActivity(DeviceProfile profile)
{
    public PackageManager GetPackageManager() => new(profile);

    internal sealed class PackageManager(DeviceProfile profile)
    {
        public LaunchIntent? GetLaunchIntentForPackage(string packageName) =>
            packageName == profile.Identifier || profile.InstalledApps.Contains(packageName) ? new(packageName) : null;
    }

    internal sealed record LaunchIntent(string Package);
}
