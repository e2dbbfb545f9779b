using Tavrel.Serialization.Json;

namespace Tavrel.CrossPromo.Ravio;

/// <summary>The body of the request for ads.</summary>
public sealed class QueuePayload
{
    [SerializeToJsonAs("idfa")] public string? idfa;
    [SerializeToJsonAs("idfv")] public string? idfv;
    [SerializeToJsonAs("app_id")] public string? appId;
    [SerializeToJsonAs("ad_units")] public string[]? adUnits;
}
