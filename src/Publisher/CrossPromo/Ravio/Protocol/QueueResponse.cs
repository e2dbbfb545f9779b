using Tavrel.Serialization.Json;

namespace Tavrel.CrossPromo.Ravio;

/// <summary>The server's answer. Whatever it leaves out stays null.</summary>
public sealed class QueueResponse
{
    [SerializeToJsonAs("app")] public string? appId;
    [SerializeToJsonAs("ad_units")] public QueueAdUnits? queueAdUnits;
}
