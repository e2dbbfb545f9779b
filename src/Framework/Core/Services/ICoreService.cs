namespace Tavrel;

/// <summary>Marks the services that <see cref="Core"/> finds in the type catalogue, creates and starts.</summary>
public interface ICoreService : ICoreServiceBase;
