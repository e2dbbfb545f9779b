using Vaulters.Content.Levels;

namespace Vaulters.Content.Products;

/// <summary>The motorbike game for the Chinese stores, in Chinese from the first start, on five longer courses.</summary>
public static class Hazel
{
    private const string Chinese = "ChineseSimplified";

    public static RampJump Product { get; } =
        new(MultiProjectTypeEnum.Hazel, Places(), Cedar.Vehicles, SiblingTuning.LongCourses, SiblingStunts.Flight)
        {
            FirstLanguage = Chinese,
        };

    private static Level[] Places() =>
    [
        new Beach { Dressing = SiblingDressings.Festival },
        new Canyon { Dressing = SiblingDressings.Festival },
        new Harbour { Dressing = SiblingDressings.Festival },
        new Snow { Dressing = SiblingDressings.Festival },
        new Stadium { Dressing = SiblingDressings.Festival },
    ];
}
