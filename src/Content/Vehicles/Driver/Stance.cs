namespace Vaulters.Content.Vehicles;

/// <summary>A pose of the whole driver. The default stands upright; hips, chest and head are Euler degrees, and positive x bows.</summary>
public sealed record Stance
{
    /// <summary>In a seat, with his legs ahead of him and his hands on a wheel about 0.55 m ahead of and 0.35 m above his hips.</summary>
    public static Stance Seated { get; } = new()
    {
        Hips = new(-8, 0, 0), Head = new(6, 0, 0), Arms = new(52, -10, 32), Legs = new(80, 4, 20),
    };

    /// <summary>On a saddle, leaning to handlebars about 0.7 m ahead of and 0.25 m above his hips.</summary>
    public static Stance Astride { get; } = new()
    {
        Hips = new(18, 0, 0), Chest = new(12, 0, 0), Head = new(-24, 0, 0), Arms = new(78, 10, 22), Legs = new(78, 24, 85),
    };

    /// <summary>Sideways on a board, with his soles about 0.8 m below his hips.</summary>
    public static Stance Surfing { get; } = new()
    {
        Hips = new(8, 55, 0), Chest = new(8, -15, 0), Head = new(-10, -35, 0), Arms = new(15, 65, 25), Legs = new(30, 18, 45),
    };

    /// <summary>Metres that the hips are raised.</summary>
    public float Lift { get; init; }

    public Vector3 Hips { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    public Limb LeftArm { get; init; }

    public Limb RightArm { get; init; }

    public Limb LeftLeg { get; init; }

    public Limb RightLeg { get; init; }

    public Limb Arms
    {
        init => LeftArm = RightArm = value;
    }

    public Limb Legs
    {
        init => LeftLeg = RightLeg = value;
    }

    /// <summary>The same stance, bowed forward by that many degrees with the eyes still on the road.</summary>
    public Stance Leaning(float degrees, float lift = 0) =>
        this with { Chest = Chest + new Vector3(degrees, 0, 0), Head = Head - new Vector3(degrees, 0, 0), Lift = Lift + lift };
}
