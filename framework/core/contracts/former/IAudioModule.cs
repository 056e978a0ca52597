namespace Morvane.Audio;

/// <summary>The earlier name of <see cref="IAudioService"/>, kept for code that still uses it.</summary>
[Obsolete("IAudioModule is obsolete. Use IAudioService instead.")]
public interface IAudioModule : IAudioService;
