namespace Pierside.Device;

/// <summary>What the device knows about this app. Safe on any thread.</summary>
public interface IAppInfo
{
    /// <summary>The application identifier, which on Android is the package name.</summary>
    string Identifier { get; }
}
