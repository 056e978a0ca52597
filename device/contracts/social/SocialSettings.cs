namespace Pierside.Device;

/// <summary>What the social library is started with when it is not left to its own defaults.</summary>
public sealed record SocialSettings(string AppId)
{
    public bool Cookie { get; init; }

    public bool Logging { get; init; }

    public bool Status { get; init; }

    public bool Xfbml { get; init; }

    public bool FrictionlessRequests { get; init; }

    public string? JavaScriptLocale { get; init; }
}
