namespace Vaulters.Content.Vehicles;

/// <summary>The bikes of the riders' games, each told from the others by its outline.</summary>
public static class Motorbikes
{
    /// <summary>The starter: a yellow dirt bike on knobbly tyres, with a number board and high mudguards.</summary>
    public static BikeDesign Scrambler { get; } = new("Scrambler", Paint.Lacquer(0xFFC21A), Paint.Lacquer(0x2B3040),
        new(Suit: 0xF4F1E8, Trim: 0x2368E0, Helmet: Paint.Lacquer(0xFFC21A)))
    {
        FrontAxle = 0.85f, RearAxle = -0.7f, SaddleHeight = 1,
        FrontTyre = new(Radius: 0.4f, Width: 0.14f, Finishes.Chrome) { Tread = 0.04f, Spokes = 12, RimShare = 0.75f },
        RearTyre = new(Radius: 0.4f, Width: 0.18f, Finishes.Chrome) { Tread = 0.04f, Spokes = 12, RimShare = 0.72f },
        OffRoad = true,
    };

    /// <summary>A red racer under a full fairing, low and long.</summary>
    public static BikeDesign Racer { get; } = new("Racer", Paint.Lacquer(0xE8362B), Paint.Lacquer(0xFFFFFF),
        new(Suit: 0xE8362B, Trim: 0xFFFFFF, Helmet: Paint.Lacquer(0xFFFFFF)))
    {
        FrontAxle = 0.82f, RearAxle = -0.78f, SaddleHeight = 0.86f,
        FrontTyre = new(Radius: 0.33f, Width: 0.18f, Finishes.Iron) { Tread = 0, Spokes = 3 },
        RearTyre = new(Radius: 0.34f, Width: 0.26f, Finishes.Iron) { Tread = 0, Spokes = 3 },
        Faired = true,
    };

    /// <summary>A long chopper in purple and chrome, with its bars up high.</summary>
    public static BikeDesign Chopper { get; } = new("Chopper", Paint.Lacquer(0x7B3FE4), Paint.Lacquer(0xFFD23A),
        new(Suit: 0x2B3040, Trim: 0x7B3FE4, Helmet: Paint.Lacquer(0x7B3FE4)))
    {
        FrontAxle = 1.15f, RearAxle = -0.8f, SaddleHeight = 0.78f,
        FrontTyre = new(Radius: 0.38f, Width: 0.12f, Finishes.Chrome) { Spokes = 16, RimShare = 0.8f },
        RearTyre = new(Radius: 0.36f, Width: 0.3f, Finishes.Chrome) { Spokes = 6 },
        ApeHangers = true,
    };

    /// <summary>A little mint scooter on small wheels, short and upright.</summary>
    public static BikeDesign Scooter { get; } = new("Scooter", Paint.Lacquer(0x7FDDC2), Paint.Lacquer(0xFFF3DA),
        new(Suit: 0xFF8FB8, Trim: 0xFFFFFF, Helmet: Paint.Lacquer(0x7FDDC2)))
    {
        FrontAxle = 0.62f, RearAxle = -0.55f, SaddleHeight = 0.8f,
        FrontTyre = new(Radius: 0.26f, Width: 0.14f, Finishes.Chrome) { Tread = 0, Spokes = 5 },
        RearTyre = new(Radius: 0.26f, Width: 0.16f, Finishes.Chrome) { Tread = 0, Spokes = 5 },
        Faired = true,
    };

    /// <summary>A green stunt bike with a rocket where the pillion should be.</summary>
    public static BikeDesign Stunter { get; } = new("Stunter", Paint.Lacquer(0x3FBF4A), Paint.Lacquer(0x2B3040),
        new(Suit: 0x3FBF4A, Trim: 0x2B3040, Helmet: Paint.Lacquer(0xF0482F)))
    {
        FrontAxle = 0.88f, RearAxle = -0.72f, SaddleHeight = 0.95f,
        FrontTyre = new(Radius: 0.38f, Width: 0.16f, Finishes.Iron) { Tread = 0.03f, Spokes = 6 },
        RearTyre = new(Radius: 0.4f, Width: 0.24f, Finishes.Iron) { Tread = 0.03f, Spokes = 6 },
        OffRoad = true, Faired = true,
    };
}
