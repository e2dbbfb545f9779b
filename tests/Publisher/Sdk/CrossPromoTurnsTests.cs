/*
 * Checks how cross-promotion and the ad provider take turns, with the interval read from a
 * settings file and the sources simulated by two callbacks that record who showed an ad.
 */
using Quarrow.Glimline;
using Tavrel.CrossPromo;

namespace Vaulters.Publisher.Tests.Sdk;

public sealed class CrossPromoTurnsTests : EngineTest
{
    /// <param name="ready">For each request, who has an ad: both, the provider, cross-promotion or nobody.</param>
    [Theory]
    [InlineData("3", "bbbbbb", "ppcppc")]
    [InlineData("1", "bpb", "cpc")]
    [InlineData("2", "bpbb", "ppcp")]
    [InlineData("3", "bcbbb", "pcppc")]
    [InlineData("0", "bcn", "pc-")]
    [InlineData("-1", "bc", "p-")]
    [InlineData("1.5", "bc", "p-")]
    [InlineData("", "bc", "p-")]
    public void Every_nth_ad_is_a_cross_promotion_which_also_stands_in(string interval, string ready, string expected)
    {
        LocalConfiguration.FilePath = Path.Combine(Paths.PlayerData, "settings.plist");
        File.WriteAllText(LocalConfiguration.FilePath, $"<plist><dict><key>interval</key><string>{interval}</string></dict></plist>");
        var turns = new CrossPromoTurns("interval", AdUnit.Interstitial);
        // Zero gives cross-promotion no turn of its own but lets it stand in; negative, fractional
        // or empty values rule out both.
        turns.ReadInterval();

        // A missed turn stays due: interval 2 with "bpbb" gives "ppcp". Standing in restarts the
        // count: interval 3 with "bcbbb" gives "pcppc".
        Assert.Equal(expected, string.Concat(ready.Select(has =>
        {
            var shown = '-';
            // The assignment happens only if the source has an ad, and its comparison is then
            // true, so success and the record go together.
            bool Offer(char source) => (has == 'b' || has == source) && (shown = source) == source;
            turns.Show(() => Offer('c'), () => Offer('p'));
            return shown;
        })));
    }
}
