/*
 * Covers videos that open a locked car or level, and the reminder for the next vehicle. The row
 * tests go from a list to a row, watch its video, and expect play to be ready with the right level
 * and one analytics entry. Launch and Save belong to the default product, so the test of another
 * variant makes its own folder and repeats the launch steps by hand.
 */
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
        // A video closed early must leave no entry, so the count of 1 below comes from the watched
        // one alone.
        Assert.Equal(0, TimesLogged(logged));

        game.Do($"scroll {button}");
        Watch(game, button);
        Assert.Equal((1, "playMenu", level), (TimesLogged(logged), game.State.Board, game.State.Level));
    }

    [Fact]
    public void The_chinese_build_shows_the_video_that_opens_the_level_play_has_reached()
    {
        using var save = new SaveFolder("Hazel").Storing(("attemptsCounter", 5), ("attemptsEndCounter", 5), ("rated", 1));
        // This launch makes the game write its LevelWasInBuild_ keys, and closing it completes the
        // save that is read next.
        using (var firstLaunch = new GameProcess(save, "Hazel"))
            firstLaunch.Do("wait 1");
        var everyLevel = save.Preferences.Select(entry => entry.Key).Where(key => key.StartsWith("LevelWasInBuild_", StringComparison.Ordinal));
        // Each key's ending is carried over, so LevelWasInBuild_7 yields lu7 with the value 1.
        // Storing merges these into the preferences and keeps the rest.
        save.Storing([.. everyLevel.Select(key => ("lu" + key["LevelWasInBuild_".Length..], (object)1))]);

        using var game = new GameProcess(save, "Hazel");
        game.Tap("accept");
        game.Do("until button garage", "wait 2");
        game.Tap("levels");
        game.Do("wait 1", "scroll unlockLevel:4");
        Watch(game, "unlockLevel:4");

        var told = JournalFile.Told(save.PathOf("journal.jsonl"), "analytics");
        Assert.Equal((1, 4), (told.Count(entry => entry.Split(' ')[0] == "UNLOCK_LEVEL_FOR_VIDEO"), game.State.Level));
    }

    [Fact]
    public void The_awaited_vehicle_has_a_reminder_of_its_own()
    {
        using var game = Launch();
        game.Do("blur");
        // The raw journal is read because the fire times are needed as dates, not as text.
        var reminders = Save.Journal.Where(entry => (string?)entry["name"] == "schedule").Select(entry => entry["values"]!).ToList();

        Assert.StartsWith("NEW VEHICLE UNLOCKED", $"{reminders[1]["title"]}");
        // Entries are in the order of scheduling, not of firing: the first fires 12 hours after
        // the second, with 0.01 hours (36 seconds) of slack.
        Assert.InRange(((DateTime)reminders[0]["fireTime"]! - (DateTime)reminders[1]["fireTime"]!).TotalHours, 12, 12.01);
    }
}
