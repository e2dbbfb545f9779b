using static Vaulters.Run.GameKind;
using static Vaulters.Run.MultiProjectTypeEnum;

namespace Vaulters.Run;

/// <summary>The fifteen products, one row each, and the one that this process is.</summary>
public static class Variants
{
    private static readonly VariantTraits Unnamed = new(Unknown, RampJump);

    private static readonly Dictionary<MultiProjectTypeEnum, VariantTraits> Rows = new VariantTraits[]
    {
        new(Alder, DrawnRamp) { IsLaneBound = true, IsDriverlessCar = true },
        new(Birch, RampJump) { IsLaneBound = true, IsDriverlessCar = true },
        new(Cedar, RampJump) { IsBikeGame = true },
        new(Damson, RampJump) { IsLaneBound = true, IsDriverlessCar = true },
        new(Elm, FlyingFigure),
        new(Fir, SideViewCar) { ScoresStars = true, SoundsLiveOutsideRuns = true },
        new(Ginkgo, FlyingFigure),
        new(Hazel, RampJump) { IsBikeGame = true, IsChineseBuild = true },
        new(Ilex, Slingshot),
        new(Juniper, RampJump) { IsVehicleCentred = true },
        new(Kapok, MatchRace) { SoundsLiveOutsideRuns = true },
        new(Larch, FlyingFigure) { IsSuperhero = true, LoopsWithNotice = 3 },
        new(Maple, RampJump) { IsJetpackGame = true, LoopsWithNotice = 1 },
        new(Nutmeg, RampJump) { IsFreeVehicle = true, HasWaterLevels = true },
        new(Olive, RampJump) { IsJetpackGame = true },
    }.ToDictionary(row => row.Variant);

    /// <summary>The product that this process is, as its first scene says.</summary>
    public static VariantTraits Current => Of(MultiProjectTypeConfig.multiProjectType);

    public static IEnumerable<VariantTraits> All => Rows.Values;

    /// <summary>A product's row; a value outside the table has none of the traits.</summary>
    public static VariantTraits Of(MultiProjectTypeEnum variant) => Rows.GetValueOrDefault(variant, Unnamed);
}
