using Vaulters.Content.Levels;
using Vaulters.Content.Vehicles;

namespace Vaulters.Content.Products;

/// <summary>The jetpack game again, under another name: only its loop notice stops after the first pass through the levels.</summary>
public static class Maple
{
    public static RampJump Product { get; } =
        new(MultiProjectTypeEnum.Maple, LevelCatalogue.Olive, Garage.Olive, UpgradeTuning.Apply, EconomyTuning.Stunts);
}
