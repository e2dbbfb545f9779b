using Tavrel.Initialization;

namespace Tavrel.Audio;

/// <summary>The place for a sound service. This game ships none.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/audioServiceType", "Tavrel.Audio.AudioService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAudioService : ICoreService;
