namespace Vaulters.WholeGame.Tests.Services;

public sealed class TrialVideoTests : ServicesTest
{
    [Theory]
    [InlineData("garage", "try:1", "TRY_CAR_FOR_VIDEO", 0)]
    [InlineData("garage", "unlock:2", "UNLOCK_CAR_FOR_VIDEO", 0)]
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

    [Fact]
    public void The_awaited_vehicle_has_a_reminder_of_its_own()
    {
        using var game = Launch();
        game.Do("blur");
        var reminders = Save.Journal.Where(entry => (string?)entry["name"] == "schedule").Select(entry => entry["values"]!).ToList();

        Assert.StartsWith("NEW VEHICLE UNLOCKED", $"{reminders[1]["title"]}");
        Assert.InRange(((DateTime)reminders[0]["fireTime"]! - (DateTime)reminders[1]["fireTime"]!).TotalHours, 12, 12.01);
    }
}
