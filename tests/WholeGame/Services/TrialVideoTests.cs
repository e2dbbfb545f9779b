namespace Vaulters.WholeGame.Tests.Services;

public sealed class TrialVideoTests : ServicesTest
{
    [Theory]
    [InlineData("levels", "tryLevel:1", "TRY_LEVEL_FOR_VIDEO", 1)]
    public void A_locked_row_opens_once_for_a_whole_video(string list, string button, string logged, int level)
    {
        using var game = Launch();
        game.Tap(list);
        game.Do("wait 1", $"scroll {button}");
        Abandon(game, button);
        Assert.Equal(0, TimesLogged(logged));

        game.Do($"scroll {button}");
        Watch(game, button);
        Assert.Equal((1, "playMenu", level), (TimesLogged(logged), game.State.Board, game.State.Level));
    }
}
