namespace Vaulters.Content.Vehicles;

/// <summary>A kind of wheel.</summary>
public sealed record Tyre(float Radius, float Width, Paint Rim)
{
    private const int Sides = 16;

    public Paint Rubber { get; init; } = Finishes.Rubber;

    public int Spokes { get; init; } = 5;

    /// <summary>The share of the radius that the rim takes.</summary>
    public float RimShare { get; init; } = 0.62f;

    /// <summary>Metres that the tread's blocks stand out; 0 for a smooth tyre.</summary>
    public float Tread { get; init; } = 0.015f;

    /// <summary>The wheel about its hub, with its axle along x.</summary>
    public Shape Model()
    {
        var (rim, edge, shoulder) = (Radius * RimShare, Width / 2, MathF.Min(Width, Radius) * 0.2f);
        var casing = Lathe(
            Sides,
            (rim * 0.85f, -edge * 0.55f, Finishes.Iron), (rim * 0.86f, -edge * 0.56f, Rim), (rim, -edge, Rubber),
            (Radius - shoulder, -edge, Rubber), (Radius - Tread, shoulder - edge, Rubber), (Radius - Tread, edge - shoulder, Rubber),
            (Radius - shoulder, edge, Rubber), (rim, edge, Rim), (rim * 0.86f, edge * 0.56f, Finishes.Iron),
            (rim * 0.85f, edge * 0.55f, Finishes.Iron));
        var block = Box(Tread * 3, Width * 0.72f, Radius * 0.2f, Rubber.Lighter(0.06f)).At(Radius - Tread * 1.5f, 0, 0);
        Shape wheel =
        [
            casing,
            Box(rim, Width * 0.8f, rim * 0.3f, Rim).At(rim * 0.45f, 0, 0).Around(Spokes),
            Cylinder(rim * 0.3f, Width * 0.95f, Finishes.Chrome, 8),
            block.Around(Tread > 0 ? Sides : 0),
        ];
        return wheel.Turned(0, 0, 90);
    }
}
