namespace Morvane.Audio;

/// <summary>Plays sounds and music.</summary>
[ServiceTypeKey(ServicesConfig.Path + "audioServiceType", "Morvane.Audio.AudioService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAudioService : ICoreService;
