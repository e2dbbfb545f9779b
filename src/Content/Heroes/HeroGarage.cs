using Vaulters.Content.Vehicles;
using static Vaulters.Content.Vehicles.Garage;

namespace Vaulters.Content.Heroes;

/// <summary>The flying heroes, in the order that they unlock. Each is told from the others by what he wears on his back.</summary>
public static class HeroGarage
{
    public static readonly HeroDesign Falcon = new(nameof(Falcon),
        new(Suit: 0xF4F1E8, Trim: 0xE8362B, Helmet: Paint.Lacquer(0xE8362B)) { Tanks = Paint.Lacquer(0xFFC21A) }, JetWing)
    {
        Glow = Paint.Lamp(0xFF8A3D),
    };

    public static readonly HeroDesign Comet = new(nameof(Comet),
        new(Suit: 0x2F6FE0, Trim: 0xFFC21A, Helmet: Paint.Lacquer(0xFFC21A)) { Tanks = Paint.Lacquer(0xE8362B) }, Cape)
    {
        Glow = Paint.Lamp(0xFFE066), Powers = (Lift: 1.04f, Floating: 1, Push: 1.03f),
    };

    public static readonly HeroDesign Aurora = new(nameof(Aurora),
        new(Suit: 0x1FB5A8, Trim: 0xF2F7FA, Helmet: Paint.Lacquer(0xF2F7FA)) { Visor = Paint.Glass(0xB44CE8), Tanks = 0x7B3FE4 },
        Fins)
    {
        Glow = Paint.Lamp(0x8CFFE6), Powers = (Lift: 1.06f, Floating: 1.1f, Push: 1.04f),
    };

    public static readonly HeroDesign Titan = new(nameof(Titan),
        new(Suit: 0x2B3040, Trim: 0xFFC21A, Helmet: Paint.Glass(0xC9CED6)) { Visor = Paint.Glass(0xFFB020), Tanks = Finishes.Chrome },
        Turbines)
    {
        Glow = Paint.Lamp(0xFFB020), Powers = (Lift: 1.08f, Floating: 1.15f, Push: 1.08f),
    };

    /// <summary>The heroes of a game, each in its catalogue row; <paramref name="firstPerson"/> looks through their eyes.</summary>
    public static GarageRow[] All(bool firstPerson) =>
    [
        Row(Falcon, speed: 1, firstPerson),
        Row(Comet, speed: 1.04f, firstPerson),
        Row(Aurora, speed: 1.07f, firstPerson),
        Row(Titan, speed: 1.1f, firstPerson, rare: true),
    ];

    private static GarageRow Row(HeroDesign design, float speed, bool firstPerson, bool rare = false)
    {
        var row = Garage.Row(design.Name, speed, weight: 1000);
        return new(rare ? row.Rare(moreCoins: true) : row, () => Hero.Build(design, firstPerson));
    }

    /// <summary>A swept wing across the shoulders, its tips lit.</summary>
    private static Shape JetWing(Outfit outfit) =>
    [
        Extrude(Outline.Of((0.1f, 0.1f), (1.05f, -0.15f), (1.1f, -0.32f), (0.1f, -0.15f)), 0.05f, outfit.Trim.Glossy, 0.015f)
            .At(0, 0.42f, -0.32f).Mirrored(),
        Sphere(0.07f, Paint.Lamp(0xFFFFFF), 6).At(1.08f, 0.18f, -0.32f).Mirrored(),
        Box(0.34f, 0.2f, 0.1f, outfit.Leather, 0.03f).At(0, 0.4f, -0.3f),
    ];

    /// <summary>A cape that streams back along his legs as he flies.</summary>
    private static Shape Cape(Outfit outfit) =>
    [
        Extrude(Outline.Of((-0.22f, 0.45f), (0.22f, 0.45f), (0.42f, -0.95f), (-0.42f, -0.95f)), 0.03f, Paint.Matte(0xD81F45), 0.01f)
            .Turned(-8, 0, 0).At(0, 0.05f, -0.24f),
        Box(0.5f, 0.07f, 0.08f, outfit.Trim, 0.02f).At(0, 0.48f, -0.2f),
    ];

    /// <summary>Two tall fins and a short wing between them, like a glider's tail.</summary>
    private static Shape Fins(Outfit outfit) =>
    [
        Extrude(Outline.Of((0, 0.55f), (0.16f, 0.1f), (0.16f, -0.2f), (0, -0.05f)), 0.04f, outfit.Trim.Glossy, 0.01f)
            .Turned(0, 90, 0).At(0.16f, 0.3f, -0.3f).Mirrored(),
        Extrude(Outline.Of((0.05f, 0.05f), (0.7f, -0.1f), (0.72f, -0.2f), (0.05f, -0.12f)), 0.04f, outfit.Tanks, 0.01f)
            .At(0, 0.3f, -0.3f).Mirrored(),
    ];

    /// <summary>A broad wing with a turbine under each half.</summary>
    private static Shape Turbines(Outfit outfit)
    {
        var turbine = Lathe(10, (0.1f, 0, Finishes.Iron), (0.13f, 0.06f, Finishes.Chrome), (0.13f, 0.34f, outfit.Trim),
            (0.09f, 0.42f, Finishes.Iron));
        return
        [
            Extrude(Outline.Of((0.1f, 0.12f), (1.2f, 0), (1.2f, -0.18f), (0.1f, -0.2f)), 0.06f, Finishes.Chrome, 0.02f)
                .At(0, 0.4f, -0.32f).Mirrored(),
            turbine.At(0.62f, -0.1f, -0.42f).Mirrored(),
            Box(0.4f, 0.24f, 0.12f, outfit.Leather, 0.03f).At(0, 0.38f, -0.3f),
        ];
    }
}
