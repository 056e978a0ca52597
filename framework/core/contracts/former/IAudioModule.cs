namespace Morvane.Audio;

[Obsolete("IAudioModule is obsolete. Use IAudioService instead.")]
public interface IAudioModule : IAudioService;
