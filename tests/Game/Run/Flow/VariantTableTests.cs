/*
 * Compares the rows of Variants with a separate list of which products take each boolean trait.
 * Reflection finds the traits, and each becomes a test case that looks up its list by property
 * name. Two further tests check the game kinds, the loop notices and the fallback for Unknown. A
 * change to a trait in the table therefore needs the same change in Branches.
 */
using static Vaulters.Run.MultiProjectTypeEnum;

namespace Vaulters.Tests.Run;

/// <summary>Holds the table of products against what the game's rules say of each: which products take each branch.</summary>
public sealed class VariantTableTests
{
    /// <summary>For every trait, the products that take its branch, as the rules name them.</summary>
    private static readonly Dictionary<string, MultiProjectTypeEnum[]> Branches = new()
    {
        [nameof(VariantTraits.IsChineseBuild)] = [Hazel],
        [nameof(VariantTraits.IsVehicleCentred)] = [Juniper],
        [nameof(VariantTraits.IsLaneBound)] = [Alder, Birch, Damson],
        [nameof(VariantTraits.IsDriverlessCar)] = [Alder, Birch, Damson],
        [nameof(VariantTraits.IsBikeGame)] = [Cedar, Hazel],
        [nameof(VariantTraits.IsJetpackGame)] = [Maple, Olive],
        [nameof(VariantTraits.IsSuperhero)] = [Larch],
        [nameof(VariantTraits.IsFreeVehicle)] = [Nutmeg],
        [nameof(VariantTraits.HasWaterLevels)] = [Nutmeg],
        [nameof(VariantTraits.ScoresStars)] = [Fir],
        [nameof(VariantTraits.SoundsLiveOutsideRuns)] = [Fir, Kapok],
        [nameof(VariantTraits.IsFlyingFigure)] = [Elm, Ginkgo, Larch],
        [nameof(VariantTraits.IsDrawnRamp)] = [Alder],
        [nameof(VariantTraits.IsSideView)] = [Fir, Ilex],
        [nameof(VariantTraits.IsSideViewCar)] = [Fir],
        [nameof(VariantTraits.IsMatchRace)] = [Kapok],
        [nameof(VariantTraits.IsMissionsOnly)] = [Ilex],
        [nameof(VariantTraits.IsGliderGame)] = [Elm, Ginkgo],
        [nameof(VariantTraits.MeasuresRiderSpeed)] = [Cedar, Elm, Ginkgo, Hazel, Larch],
        [nameof(VariantTraits.ScoresAirTime)] = [Cedar, Elm, Ginkgo, Hazel, Juniper, Larch],
        [nameof(VariantTraits.StopsAirTimeAtFirstHit)] = [Cedar, Hazel, Juniper],
        [nameof(VariantTraits.IsRagdollGame)] = [Cedar, Elm, Ginkgo, Hazel, Juniper, Larch, Maple, Olive],
        [nameof(VariantTraits.KicksPitchSteadily)] = [Cedar, Elm, Ginkgo, Hazel, Juniper, Maple, Olive],
        [nameof(VariantTraits.MeasuresInMiles)] = [Cedar, Elm, Ginkgo, Hazel, Juniper, Larch, Maple, Olive],
        [nameof(VariantTraits.PlacesCameraDirectly)] = [Cedar, Elm, Ginkgo, Hazel, Juniper, Larch, Maple, Olive],
        [nameof(VariantTraits.IsWreckGame)] = [Alder, Birch, Damson, Fir, Ilex, Kapok, Nutmeg],
        [nameof(VariantTraits.HasHeavyDownforce)] = [Juniper, Maple, Olive],
        [nameof(VariantTraits.RaisesFinishView)] = [Cedar, Hazel, Maple, Olive],
        [nameof(VariantTraits.HasFlightFraming)] = [Elm, Ginkgo, Larch, Maple, Olive],
        [nameof(VariantTraits.UsesWideLens)] = [Elm, Ginkgo, Larch, Nutmeg],
        [nameof(VariantTraits.EasesTimeAfterJump)] = [Alder, Birch, Cedar, Damson, Fir, Hazel, Ilex, Juniper, Maple, Nutmeg, Olive],
        [nameof(VariantTraits.ReportsGarageVehicle)] = [Alder, Birch, Cedar, Damson, Elm, Ginkgo, Hazel, Juniper, Larch, Maple, Nutmeg, Olive],
        [nameof(VariantTraits.UnlocksVehiclesOverTime)] = [Alder, Birch, Cedar, Damson, Elm, Fir, Ginkgo, Hazel, Ilex, Juniper, Kapok, Maple, Nutmeg, Olive],
        [nameof(VariantTraits.UpgradesPerLevel)] = [Larch],
        [nameof(VariantTraits.LoopsLevelsAlways)] = [Larch],
    };

    /// <summary>
    /// Only public boolean properties count as traits, so others, such as Kind and LoopsWithNotice,
    /// are left out and tested separately below.
    /// </summary>
    private static IEnumerable<string> TraitNames =>
        typeof(VariantTraits).GetProperties().Where(trait => trait.PropertyType == typeof(bool)).Select(trait => trait.Name);

    /// <summary>
    /// Built from the properties and not from the keys of Branches, so a new trait gets a test case
    /// at once, and fails until a list is written for it.
    /// </summary>
    public static TheoryData<string> Traits => [.. TraitNames];

    [Theory]
    [MemberData(nameof(Traits))]
    public void Each_trait_is_taken_by_the_products_that_the_rules_name(string trait)
    {
        Assert.True(Branches.TryGetValue(trait, out var named), $"No product list is given for {trait}.");
        var property = typeof(VariantTraits).GetProperty(trait)!;
        var taking = Variants.All.Where(row => (bool)property.GetValue(row)!).Select(row => row.Variant).Order();

        // Both sides are sorted by enum value, so the order of names in a list does not matter,
        // but a missing or surplus product fails.
        Assert.Equal(named.Order(), taking);
    }

    [Fact]
    public void Every_product_has_one_row_of_its_own_kind()
    {
        // ToDictionary throws on a repeated key, so a product with two rows fails here, before any
        // comparison.
        var kinds = Variants.All.ToDictionary(row => row.Variant, row => row.Kind);

        // The reverse check: each enum value except Unknown must have a row, so adding a product
        // to the enum alone breaks this test.
        Assert.Equal(Enum.GetValues<MultiProjectTypeEnum>().Where(variant => variant != Unknown), kinds.Keys.Order());
        Assert.Equal(
            [GameKind.DrawnRamp, GameKind.FlyingFigure, GameKind.SideViewCar, GameKind.Slingshot, GameKind.MatchRace],
            new[] { Alder, Elm, Fir, Ilex, Kapok }.Select(variant => kinds[variant]));
        // The lists above name fifteen products. Alder, Fir, Ilex and Kapok have kinds of their
        // own, and the three flying figures are Elm, Ginkgo and Larch, which leaves eight.
        Assert.Equal(8, kinds.Values.Count(kind => kind == GameKind.RampJump));
        // A null LoopsWithNotice means the product has none, and only Larch and Maple may carry a
        // number. The pairs are sorted by product, so Larch comes first.
        Assert.Equal([(Larch, 3), (Maple, 1)],
            Variants.All.Where(row => row.LoopsWithNotice is not null).Select(row => (row.Variant, row.LoopsWithNotice!.Value)).Order());
    }

    [Fact]
    public void A_process_that_names_no_product_plays_a_plain_ramp_jump()
    {
        // Unknown has no row in Variants.All, as the test above requires, yet Of still returns
        // usable traits for it.
        var unnamed = Variants.Of(Unknown);
        var taken = TraitNames.Where(trait => (bool)typeof(VariantTraits).GetProperty(trait)!.GetValue(unnamed)!);

        Assert.Equal(GameKind.RampJump, unnamed.Kind);
        // These traits hold for nearly all products; UnlocksVehiclesOverTime, for example, leaves
        // out only Larch. An unnamed process gets them and no special branch. The names stand in
        // alphabetical order because the result is sorted by name before the comparison.
        string[] plain = [nameof(VariantTraits.EasesTimeAfterJump), nameof(VariantTraits.ReportsGarageVehicle),
            nameof(VariantTraits.UnlocksVehiclesOverTime)];
        Assert.Equal(plain, taken.Order());
    }
}
