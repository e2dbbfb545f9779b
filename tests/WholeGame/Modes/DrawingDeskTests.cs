namespace Vaulters.WholeGame.Tests.Modes;

/// <summary>The desk that ramps are drawn on, whatever the play menu was showing when it was opened.</summary>
public sealed class DrawingDeskTests
{
    private const string Hint = "3:-35 6:-35 10:14 3:14";

    /// <summary>
    /// The card of a vehicle just unlocked lies over the lower half of the screen, where the sheet comes up: it must not stay there
    /// to take the stroke that begins the drawing.
    /// </summary>
    [Theory]
    [InlineData("Alder", "play")]
    [InlineData("Olive", "liveOps")]
    public void A_drawing_begun_as_the_desk_comes_up_over_a_new_vehicle_card_offers_the_start(string variant, string opensDesk)
    {
        using var save = new SaveFolder(variant);
        save.Storing(
            ("consent_status_PrivacyPolicy", 1), ("consent_status_Analytics", 1), ("consent_status_Profiling", 1),
            ("consent_status_Over16YearsOld", 1), ("attemptsCounter", 5), ("attemptsEndCounter", 5),
            ("ncts", DateTimeOffset.UtcNow.AddHours(-12).AddSeconds(10).ToUnixTimeSeconds()));
        using var game = new GameProcess(save, variant);

        Assert.Contains("notice", game.Do("until button notice 30").Buttons);
        game.Do($"tap {opensDesk}", "wait 1", $"draw {Hint}");
        Assert.Equal("liveOps_playMenu", game.Do("until button play 3").Board);
        Assert.DoesNotContain("notice", game.State.Buttons);
    }
}
