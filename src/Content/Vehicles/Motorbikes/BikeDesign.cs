namespace Vaulters.Content.Vehicles;

/// <summary>What sets one motorbike apart from another. Places are in the bike's own space, z ahead, in metres.</summary>
public sealed record BikeDesign(string Name, Paint Paint, Paint Trim, Outfit Rider)
{
    public float FrontAxle { get; init; } = 0.8f;

    public float RearAxle { get; init; } = -0.75f;

    public Tyre FrontTyre { get; init; } = new(Radius: 0.36f, Width: 0.16f, Finishes.Chrome);

    public Tyre RearTyre { get; init; } = new(Radius: 0.38f, Width: 0.22f, Finishes.Chrome);

    /// <summary>The top of the saddle.</summary>
    public float SaddleHeight { get; init; } = 0.92f;

    /// <summary>A fairing that wraps the front, as on a racer.</summary>
    public bool Faired { get; init; }

    /// <summary>Handlebars raised high on long risers, as on a chopper.</summary>
    public bool ApeHangers { get; init; }

    /// <summary>A number board on the front and high mudguards, as on a dirt bike.</summary>
    public bool OffRoad { get; init; }
}
