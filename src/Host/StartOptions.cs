namespace Vaulters.Host;

/// <summary>What the command line can choose about a launch.</summary>
public sealed record StartOptions
{
    public const string DefaultVariant = "Olive";

    /// <summary>The name of a product variant, in any casing.</summary>
    public string Variant { get; init; } = DefaultVariant;

    /// <summary>The folder that holds each variant's own; by default under the system's place for application data.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The seed of the game's random draws; by default a new one for each launch.</summary>
    public int? Seed { get; init; }
}
