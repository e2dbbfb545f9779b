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

    private static Level[] Places() => [new Beach(), new Canyon(), new Harbour(), new Snow(), new Stadium()];
}
