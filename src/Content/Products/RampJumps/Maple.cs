using Vaulters.Content.Levels;

namespace Vaulters.Content.Products;

/// <summary>
/// The jetpack game again, under another name and in autumn: only its loop notice stops after the first pass through the levels.
/// </summary>
public static class Maple
{
    public static RampJump Product { get; } = OliveProduct.Product with { Variant = MultiProjectTypeEnum.Maple, Levels = Places() };

    private static Level[] Places()
    {
        var autumn = SiblingDressings.Autumn;
        return
        [
            new Farm { Dressing = autumn }, new Beach { Dressing = autumn }, new Canyon { Dressing = autumn },
            new Harbour { Dressing = autumn }, new City { Dressing = autumn }, new Snow { Dressing = autumn },
            new RailYard { Dressing = autumn }, new Stadium { Dressing = autumn }, new Airfield { Dressing = autumn },
            // The moon keeps its black sky.
            new Moon { Dressing = autumn with { Light = weather => weather } },
        ];
    }
}
