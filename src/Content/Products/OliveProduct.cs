/*
 * Pairs the Olive variant with its levels, garage, tuning and stunts; Maple copies this record and
 * replaces only the variant and levels.
 */
using Vaulters.Content.Levels;
using Vaulters.Content.Vehicles;

namespace Vaulters.Content.Products;

/// <summary>Dravolt Vaulters itself.</summary>
public static class OliveProduct
{
    public static RampJump Product { get; } =
        new(MultiProjectTypeEnum.Olive, LevelCatalogue.Olive, Garage.Olive, UpgradeTuning.Apply, EconomyTuning.Stunts);

    public static void Register() => Product.Register();
}
