/*
 * Plays the game in its own process, through scripted taps and waits, and checks what it pays,
 * sells and unlocks. A test first writes its starting values to the save folder, then starts a
 * GameProcess on it, since the game is to find them at launch. Do runs its steps in order and
 * returns the state after the last, which the asserts read. Tests that check what was kept quit
 * the game before they read the save or start a second process on it.
 */
using System.Globalization;

namespace Vaulters.WholeGame.Tests;

public sealed class EconomyTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each test case, so no case sees the coins or progress of
    /// another.
    /// </summary>
    private readonly SaveFolder save = new SaveFolder().WithRemoteValues(("_GAME_END_AD_FREE_GAMES", "9999"));

    public void Dispose() => save.Dispose();

    [Fact]
    public void A_new_player_is_taught_for_three_runs_then_plays_freely_and_keeps_everything()
    {
        using var game = new GameProcess(save);
        game.Tap("accept");
        for (var lesson = 0; lesson < 2; lesson++)
        {
            Assert.DoesNotContain("upgradeEngine", game.Do("until button play", "wait 1").Buttons);
            // During a lesson, letting go stops time. The later runs make the same moves and
            // expect a time scale other than 0.
            Assert.Equal(0, game.Do("hold", "wait 1", "release", "wait 1").TimeScale);
            DriveAndLeave(game);
        }

        // The third run starts only once both upgrades are bought: holding does nothing, the
        // engine leaves the boost still to buy, and the boost begins the run.
        Assert.Equal(["upgradeEngine", "upgradeBoost"], game.Do("wait 2").Buttons);
        Assert.False(game.Do("hold", "release").InGameplay);
        Assert.Equal(["upgradeBoost"], game.Do("tap upgradeEngine", "wait 1").Buttons);
        Assert.True(game.Do("tap upgradeBoost").InGameplay);
        DriveAndLeave(game);

        foreach (var list in (string[])["garage", "levels"])
        {
            game.Tap(list);
            game.Tap("back");
            game.Tap("upgradeBonus");
            Assert.NotEqual(0, game.Do("until button play", "hold", "wait 1", "release", "wait 1").TimeScale);
            DriveAndLeave(game);
        }

        var before = game.Do("wait 2");
        game.Quit();
        using var again = new GameProcess(save);
        var after = again.Do("until button garage");
        Assert.Equal((before.Coins, before.Level), (after.Coins, after.Level));
        Assert.Superset(new HashSet<string> { "Level 2", "Level 3" }, after.Texts.ToHashSet());
    }

    [Theory]
    [InlineData("collect", false)]
    [InlineData("collect", true)]
    [InlineData("nextLevel", false)]
    public void A_way_off_the_result_page_pays_once_however_often_it_is_taken(string way, bool byBackKey)
    {
        Veteran(("coinsValueString", "20000"));
        using var game = new GameProcess(save);
        // Skipping after the jump leads to a page with collect; nextLevel needs a run that is won.
        if (way == "collect")
            game.Do("until button play", "hold", "until jump", "wait 1", "tap skip");
        else
            WinFirstLevel(game);

        var page = game.Do($"until button {way}", "wait 1");
        // Both figures are read before anything is taken. With 20000 coins and 150 shown, three
        // tries must end at 20150, not 20450.
        var shown = Figure(page.Texts, after: "Stunts") + Figure(page.Texts, after: "Bonus");
        for (var i = 0; i < 3; i++)
            game.Try(byBackKey ? "key Escape" : $"tap {way}");

        Assert.True(shown > 0);
        Assert.Equal(page.Coins + shown, game.Do("until button play", "wait 1").Coins);
        game.Quit();
        Assert.Equal($"{page.Coins + shown}", (string?)save.Preferences["coinsValueString"]);
    }

    [Fact]
    public void Time_away_is_paid_once_and_only_after_a_quarter_of_an_hour()
    {
        Veteran();
        using var game = new GameProcess(save);
        // 890 s is ten short of the quarter hour, so the menu stays as it was; 1200 s is past it
        // and brings the offer.
        Assert.Equal("playMenu", game.Do("until button garage", "blur", "clock 890", "focus", "wait 3").Board);

        var offer = game.Do("blur", "clock 1200", "focus", "until button collect");
        var shown = Figure(offer.Texts, after: "While you were away you earned");
        for (var i = 0; i < 5; i++)
            game.Try("tap collect");

        Assert.InRange(shown, 334, 1000);
        // The save holds no coins, so the total must equal the one payment. Tuple items are
        // evaluated from left to right, so State is read after the wait.
        Assert.Equal((shown, "playMenu"), (game.Do("wait 3").Coins, game.State.Board));
    }

    [Fact]
    public void A_full_box_pays_once_and_then_needs_one_video_more()
    {
        Veteran(("MysteryVideoIndex", 4), ("MysteryVideoCollected", 1), ("MysteryUnlockedSkinsCount", 1));
        using var game = new GameProcess(save);
        game.Tap("openBox");
        var paid = game.Tap("claim").Coins;
        // The total is noted after the first claim, so anything the second one paid would show as
        // a difference.
        game.Try("tap claim");

        Assert.True(paid > 0);
        Assert.Equal(paid, game.Do("wait 2").Coins);
        Assert.Contains("0/5", game.State.Texts);
    }

    [Fact]
    public void The_back_key_closes_one_screen_at_a_time()
    {
        Veteran();
        using var game = new GameProcess(save);
        // Sends the key twice in a row, and the second press must not close a further screen: from
        // languages the first Back ends on settings, not on playMenu.
        string Back() => game.Do("wait 1.5", "key Escape", "key Escape").Board;

        game.Tap("settings");
        game.Tap("languages");
        Assert.Equal(["settings", "playMenu", "playMenu"], [Back(), Back(), Back()]);
        foreach (var list in (string[])["garage", "levels"])
        {
            game.Tap(list);
            Assert.Equal("playMenu", Back());
        }
    }

    [Fact]
    public void Twelve_hours_bring_the_next_vehicle_which_is_then_driven()
    {
        // Puts the start 11 hours 59 minutes back, so one minute is left. The 30 s wait falls
        // inside it and must show no notice.
        Veteran(("ncts", DateTimeOffset.UtcNow.AddHours(-12).AddMinutes(1).ToUnixTimeSeconds()));
        using var game = new GameProcess(save);
        Assert.DoesNotContain("notice", game.Do("until button garage", "wait 30").Buttons);

        Assert.Equal("carSelect", game.Tap("notice").Board);
        game.Tap("back");
        game.Do("until button play", "hold", "until jump");
        game.Quit();
        // The key is built from the saved selectedCar, so the test holds whichever vehicle was
        // given.
        Assert.Equal(1, (int?)save.Preferences[$"cu{save.Preferences["selectedCar"]}"]);
    }

    /// <summary>
    /// Takes the text right after the label, so "Stunts" followed by "1,250" gives 1250. The label
    /// must match a whole text; if it is missing or comes last, ElementAt throws.
    /// </summary>
    private static long Figure(IReadOnlyList<string> texts, string after) =>
        long.Parse(texts.SkipWhile(text => text != after).ElementAt(1), NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    /// <summary>Buys a little more before each try, so that it finds the target however the vehicle is tuned.</summary>
    private static void WinFirstLevel(GameProcess game)
    {
        for (var run = 0; run < 10; run++)
        {
            foreach (var upgrade in (string[])["upgradeEngine", "upgradeEngine", "upgradeBoost", "upgradeBoost"])
                game.Tap(upgrade);
            // Returns with the result page still open, so that the caller can take nextLevel
            // itself.
            if (game.Do("hold", "until board resultPage 90", "release").Win)
                return;
            game.Tap("collect");
        }

        Assert.Fail("The first level was not won.");
    }

    /// <summary>
    /// Plays one run and leaves by whichever button the page offers, as a win has nextLevel in
    /// place of collect. It also asserts that leaving raised the coins, so each call checks the
    /// payment.
    /// </summary>
    private static void DriveAndLeave(GameProcess game)
    {
        var result = game.Do("hold", "until board resultPage 90", "release", "until button multiply", "wait 2");
        Assert.True(game.Tap(result.Buttons.Contains("collect") ? "collect" : "nextLevel").Coins > result.Coins);
    }

    /// <summary>A player who has given consent and is past the lessons.</summary>
    private void Veteran(params (string, object)[] values) => save.Storing(
    [
        ("consent_status_PrivacyPolicy", 1), ("consent_status_Analytics", 1), ("consent_status_Profiling", 1),
        ("consent_status_Over16YearsOld", 1), ("attemptsCounter", 5), ("attemptsEndCounter", 5), .. values,
    ]);
}
