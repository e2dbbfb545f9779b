namespace Vaulters.Content.SideView.Vehicles;

/// <summary>
/// One side-view car as a designer describes it: its silhouette about the middle of its body, in metres with x forward, where its
/// wheels sit, what it weighs, and how it takes the shop's motor.
/// </summary>
public sealed record SideCar(string Name, Paint Paint, Paint Trim, Vector2[] Outline, Vector2[] Window)
{
    /// <summary>The wheel of the first buggy, which the shop's curves were tuned on.</summary>
    private const float ReferenceWheel = 0.55f;

    /// <summary>The key of its name in the translations.</summary>
    public string TitleKey => $"car_{Name.ToLowerInvariant()}";

    /// <summary>Coins; 0 is the car a player starts with.</summary>
    public int Price { get; init; }

    public float WheelRadius { get; init; } = 0.6f;
    public Vector2 RearAxle { get; init; }
    public Vector2 FrontAxle { get; init; }
    public float BodyMass { get; init; } = 120;
    public float WheelMass { get; init; } = 12;
    public Vector2 CentreOfMass { get; init; }

    /// <summary>How springy the wheels hang: oscillations a second, softer when lower.</summary>
    public float Suspension { get; init; } = 4;

    public Drive Drive { get; init; } = Drive.Rear;

    /// <summary>Its top speed on the ground, against the first buggy's at the same engine level.</summary>
    public float TopSpeed { get; init; } = 1;

    /// <summary>How hard its wheels push, against the first buggy's at the same engine level.</summary>
    public float Pull { get; init; } = 1;

    public float GripFactor { get; init; } = 1;

    /// <summary>How quickly the motor comes up to speed, a share a second.</summary>
    public float Pickup { get; init; } = 2.5f;

    /// <summary>Where the beltline runs: panels below it, windows above.</summary>
    public float Belt { get; init; } = 0.4f;

    /// <summary>Newtons that tear a panel off; hard-hitting heavy cars need more to keep theirs a while.</summary>
    public float PanelStrength { get; init; } = 1600;

    /// <summary>The little things that ride along and fly off.</summary>
    public IReadOnlyList<SideCarPiece> Pieces { get; init; } = [];

    /// <summary>Whatever else makes it itself: lamps, grilles, bars, a rocket.</summary>
    public Func<SideCar, Shape>? Details { get; init; }

    public float Length => Front - Back;

    public float Front => Outline.Max(point => point.X);

    public float Back => Outline.Min(point => point.X);

    public float Top => Outline.Max(point => point.Y);

    public float Bottom => Outline.Min(point => point.Y);

    /// <summary>What the motor's spin is multiplied by for <see cref="TopSpeed"/>: a bigger wheel covers more ground a turn.</summary>
    public float SpeedFactor => TopSpeed * ReferenceWheel / WheelRadius;

    /// <summary>What the motor's torque is multiplied by for <see cref="Pull"/>: a bigger wheel pushes less for the same torque.</summary>
    public float TorqueFactor => Pull * WheelRadius / ReferenceWheel;

    /// <summary>How far the body's middle stands above flat ground with the wheels resting on it.</summary>
    public float RideHeight => WheelRadius - MathF.Min(RearAxle.Y, FrontAxle.Y);
}

/// <summary>Which wheels the motor turns.</summary>
public enum Drive
{
    Rear,
    Front,
    Both,
}

/// <summary>A small piece that rides on the car, drawn by its own shape, and taken off by its outline about its own middle.</summary>
public sealed record SideCarPiece(string Name, Vector2 At, Vector2[] Outline, Func<Shape> Look);
