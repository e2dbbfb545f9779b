/*
 * Checks that the region is empty until the plugin binding is ready and then a code of two or
 * three capitals, and that Simplified Chinese counts as the region even under a German culture.
 */
using System.Globalization;
using Utils;

namespace Vaulters.Game.Tests.Sdk;

public sealed class RegionUtilsTests : EngineTest
{
    [Fact]
    public void The_region_waits_for_the_sdk_and_a_Chinese_language_counts_as_the_region()
    {
        Machine.Culture = new CultureInfo("de-DE");
        Core.Start();
        Assert.Equal(("", false), (RegionUtils.UsedRegion, RegionUtils.IsChineseRegion));

        GlimPluginsBinding.IsReady = true;
        Core.Localization.SetActiveLanguage(SystemLanguage.ChineseSimplified);
        Assert.Matches("^[A-Z]{2,3}$", RegionUtils.UsedRegion);
        Assert.True(RegionUtils.IsChineseRegion);
    }
}
