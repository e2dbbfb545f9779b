/*
 * Plays short missed runs under chosen remote settings and watches when interstitials and the
 * banner appear. After each ad the tests make sure that the game has resumed and that the coins
 * were kept.
 */
namespace Vaulters.WholeGame.Tests.Services;

public sealed class AdPacingTests : ServicesTest
{
    private const string Placeholder = "PLACEHOLDER AD";

    /// <param name="expected">For each run, an A if an interstitial follows it.</param>
    [Theory]
    [InlineData("-A-", "")]
    [InlineData("-AA", "1")]
    public void Interstitials_follow_runs_by_the_remote_rules_and_bring_the_banner_with_them(string expected, string secondsBetween)
    {
        using var game = Launch(("_GAME_END_AD_TIME_INTERVAL", secondsBetween));
        // For "-A-" no ad follows the first run, one follows the second and none the third. The
        // banner check looks at the marks so far, so it expects no banner, then a banner, then a
        // banner still.
        foreach (var (run, mark) in expected.Index())
        {
            MissTarget(game);
            game.Do("until button collect", "tap collect", "wait 2");
            Assert.Equal(mark == 'A', game.State.Buttons.Contains("closeAd"));
            if (mark == 'A')
                game.Do("hold", "release", "tap closeAd", "wait 2");

            game.Do("until button play");
            AssertResumed(game);
            Assert.Equal(expected[..(run + 1)].Contains('A'), game.State.Texts.Contains(Placeholder));
        }

        // A press at this point, where the banner lies, must not start a run, whereas the plain
        // hold afterwards must make the banner go.
        Assert.False(game.Do("hold 540 70", "release").InGameplay);
        Assert.DoesNotContain(Placeholder, game.Do("hold", "wait 1").Texts);
    }

    [Fact]
    public void An_interstitial_before_the_result_page_loses_no_coins()
    {
        using var game = Launch(("_GAME_INTERSTITIAL_BEFORE_RESULT", "TRUE"), ("_GAME_END_AD_FREE_GAMES", "0"));
        MissTarget(game);
        game.Do("until button closeAd", "wait 20", "tap closeAd", "until button collect", "tap collect", "wait 2");

        AssertResumed(game);
        Assert.True(game.State.Coins > 0);
    }
}
