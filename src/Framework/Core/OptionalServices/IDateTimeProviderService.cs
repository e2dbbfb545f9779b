namespace Tavrel;

/// <summary>The place for a trusted clock. This game ships none.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/dateTimeServiceType")]
public interface IDateTimeProviderService : ICoreService;
