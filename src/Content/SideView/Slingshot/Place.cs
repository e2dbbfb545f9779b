namespace Vaulters.Content.SideView.Slingshot;

/// <summary>A stretch of water in the ground of a place, from one x to another.</summary>
public readonly record struct Pond(float From, float To)
{
    public const float Depth = 3;
}

/// <summary>
/// One level of the slingshot: its colours, the lie of its ground, how far the camera may look, its scenery, and what stands on it.
/// </summary>
public sealed record Place(string Name, SidePalette Palette, float CameraMaxX, Action<Yard> LayOut)
{
    public Pond[] Ponds { get; init; } = [];

    /// <summary>Gentle waves, in metres above the slingshot's ground, along x.</summary>
    public (float Height, float WaveLength)[] Waves { get; init; } = [];

    /// <summary>Rows of things along the ground behind the range, picked from these.</summary>
    public Shape[] Scenery { get; init; } = [];

    /// <summary>Things near the ground's back edge, in a row beyond the targets.</summary>
    public Shape[] Backyard { get; init; } = [];

    /// <summary>The few things that name the place, each where it stands: x along the range, z back from it.</summary>
    public (Shape Shape, float X, float Z)[] Landmarks { get; init; } = [];

    /// <summary>Its own sky and shade; without one it keeps the range's daylight.</summary>
    public Sky? Sky { get; init; }

    public Colour Ambient { get; init; } = Colour.Hex(0xA8A8A8);

    public float Relief(float x) => Waves.Sum(wave => wave.Height * (1 - MathF.Cos(MathF.Tau * x / wave.WaveLength)) / 2);

    private const float ClearOfTheHint = 12;

    public Shape Backdrop()
    {
        var palette = Palette;
        var seed = Name.Length;
        List<Shape> parts =
        [
            Backdrops.Ridge(z: 50, baseY: -6, height: 22, waveLength: 80, palette.NearHills, seed: seed),
            Backdrops.Ridge(z: 130, baseY: -10, height: 55, waveLength: 150, palette.FarHills, seed: seed + 1, depth: 20),
            Backdrops.Ridge(z: 480, baseY: -20, height: 200, waveLength: 260, palette.Mountains, seed: seed + 2, depth: 60),
            Backdrops.Clouds(z: 320, lowest: 80, highest: 160, count: 12, seed: seed + 3),
        ];
        // Nothing tall stands behind the slingshot, where its hint is read.
        if (Scenery.Length > 0)
            parts.Add(Backdrops.Row(Scenery, 13, 24, 34, Relief, seed: seed + 4, from: ClearOfTheHint, to: CameraMaxX + 80));
        if (Backyard.Length > 0)
            parts.Add(Backdrops.Row(Backyard, 9, 9, 13, Relief, seed: seed + 5, from: ClearOfTheHint, to: CameraMaxX + 60, scale: 0.8f));
        parts.AddRange(Landmarks.Select(landmark => landmark.Shape.At(landmark.X, Relief(landmark.X), landmark.Z)));
        return [.. parts];
    }
}

/// <summary>Stands things on the ground of a place, by how far they are from the slingshot.</summary>
public sealed class Yard(SceneObject mission, Place place)
{
    private int looks;

    public void Car(float x, float breaksAbove = 11) => Targets.ParkedCar(mission, new(x, Ground(x)), looks++, breaksAbove);

    public void Container(float x, bool upright = false) => Targets.Container(mission, new(x, Ground(x)), looks++, upright);

    /// <summary>Two containers, one on the other.</summary>
    public void ContainerStack(float x)
    {
        Targets.Container(mission, new(x, Ground(x)), looks++);
        Targets.Container(mission, new(x, Ground(x) + 2.62f), looks++);
    }

    public void Shelter(float x, float width = 6.4f, float height = 4) => Targets.Shelter(mission, new(x, Ground(x)), width, height);

    /// <summary>A car under a roof of planks.</summary>
    public void ShelteredCar(float x)
    {
        Car(x);
        Shelter(x, 7.2f, 3.6f);
    }

    /// <summary>A plank balanced on a container, like a see-saw waiting for a push.</summary>
    public void PlankOnContainer(float x)
    {
        Container(x);
        Targets.Plank(mission, new(x, Ground(x) + 2.62f + 0.2f), new(8, 0.4f));
    }

    /// <summary>A wooden tower of <paramref name="storeys"/> that a shot knocks loose piece by piece.</summary>
    public void WoodenTower(float x, int storeys = 2, float width = 4) =>
        YardProps.WoodenTower(mission, new(x, Ground(x)), storeys, width, Paint.Matte(0xB5793F));

    public void BrickWall(float x, int rows = 6, int columns = 3) =>
        YardProps.BrickWall(mission, new(x, Ground(x)), rows, columns, Paint.Matte(0xB0503A));

    public void Lift(float x) => YardProps.Lift(mission, new(x, Ground(x)));

    /// <summary>A slab at <paramref name="height"/> above the ground that glides <paramref name="travel"/> metres across.</summary>
    public void Glider(float x, float height, float travel, float speed = 2) =>
        YardProps.Glider(mission, new(x, Ground(x) + height), travel, speed, Paint.Lacquer(0x7A4FD0));

    /// <summary>Meteors that a shot crossing <paramref name="trigger"/> brings down on the ground about <paramref name="over"/>.</summary>
    public void Meteors(float trigger, float over, int count = 8) =>
        YardProps.Meteors(mission, trigger, over, Ground(trigger), count, seed: (int)over);

    private float Ground(float x) => SlingshotRange.GroundAt(place, x);
}
