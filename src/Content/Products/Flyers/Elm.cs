using Vaulters.Content.Heroes;
using Vaulters.Content.Levels;

namespace Vaulters.Content.Products;

/// <summary>Flying heroes off a tower, through rings in the air, at a target across the valley.</summary>
public static class Elm
{
    public static RampJump Product { get; } =
        new(MultiProjectTypeEnum.Elm, AirCourses.Glides(), () => Heroes.Heroes.All(firstPerson: false), FlyerTuning.Apply,
            SiblingStunts.Flight)
        {
            Wording = FlyerWording.Keys,
        };
}
