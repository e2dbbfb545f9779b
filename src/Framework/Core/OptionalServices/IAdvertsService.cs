using Tavrel.Initialization;

namespace Tavrel.Advertisements;

/// <summary>The place for an advertising service. This game ships none.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/advertsServiceType", "Tavrel.Advertisements.AdvertsService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAdvertsService : ICoreService;
