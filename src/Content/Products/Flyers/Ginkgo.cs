using Vaulters.Content.Levels;

namespace Vaulters.Content.Products;

/// <summary>The flying heroes' game seen through the hero's own eyes once he is under way.</summary>
public static class Ginkgo
{
    public static RampJump Product { get; } =
        new(MultiProjectTypeEnum.Ginkgo, AirCourses.Glides(), () => Heroes.Heroes.All(firstPerson: true), FlyerTuning.Apply,
            SiblingStunts.Flight)
        {
            Wording = FlyerWording.Keys,
        };
}
