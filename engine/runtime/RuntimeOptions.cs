using System.Globalization;

namespace Pierside.Engine;

/// <summary>
/// Everything a run takes from outside. Two runs with equal options, stepped time and equal input are the same.
/// </summary>
public sealed record RuntimeOptions
{
    /// <summary>The scenes that can be loaded, by index.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    /// <summary>The name of the scene to begin with; the first of <see cref="Scenes"/> when null.</summary>
    public string? FirstScene { get; init; }

    public IReadOnlyList<StartupHook> Hooks { get; init; } = [];

    /// <summary>Where the player's files are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the read-only files that ship with the program are.</summary>
    public string PackagedFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "packaged");

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The device's locale. It is the current culture while the run lasts.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.CurrentCulture;

    public long Seed { get; init; }

    /// <summary>The screen's size in pixels when the run starts.</summary>
    public (int Width, int Height) ScreenSize { get; init; } = (540, 960);

    /// <summary>What answers requests to <c>publisher.localhost</c>. Without one they end in a network error.</summary>
    public LocalServer? LocalServer { get; init; }

    /// <summary>What reads pictures for <see cref="Texture.Decode"/>. Without one, none can be read.</summary>
    public ImageDecoder? ImageDecoder { get; init; }

    /// <summary>What shows the frames; null for a run without a window.</summary>
    public IDisplay? Display { get; init; }
}
