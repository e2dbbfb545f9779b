namespace Vaulters.Publisher.Seams;

/// <summary>One showing of an ad, as a mediation reports it. <paramref name="Record"/> is all that it said, in its own keys.</summary>
public sealed record Impression(
    System.Text.Json.Nodes.JsonObject? Record,
    string Network,
    string Format,
    string UnitName,
    string? Currency = null,
    double? Revenue = null);
