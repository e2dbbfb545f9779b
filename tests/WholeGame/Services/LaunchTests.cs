/*
 * Runs the game against one player's save and checks what a launch or a change of focus does.
 * Launch accepts the consent question and waits for the menu, Do sends script commands, and Told
 * reads the journal the game keeps in the save folder. A later process on the same folder sees
 * what an earlier one stored.
 */
namespace Vaulters.WholeGame.Tests.Services;

public sealed class LaunchTests : ServicesTest
{
    [Fact]
    public void Consent_is_asked_until_it_is_given_and_never_again()
    {
        // Started directly, because Launch would tap accept itself. The block's end quits the game
        // before its journal is read.
        using (var ignoring = new GameProcess(Save))
        {
            ignoring.Do("wait 30", "hold 540 300", "release", "key Escape", "wait 1");
            Assert.Equal(["accept"], ignoring.State.Buttons);
            Assert.False(ignoring.State.InGameplay);
        }

        Assert.Empty(Told("analytics"));
        Launch().Dispose();
        using var game = new GameProcess(Save);
        Assert.DoesNotContain("accept", game.Do("until button play", "wait 1").Buttons);
    }

    [Fact]
    public void The_players_remote_values_switch_on_the_debug_panel()
    {
        using var game = Launch(("_GAME_DEBUG", "TRUE"));
        Assert.Contains(game.Do("wait 1").Buttons, button => button.StartsWith("debug"));
    }

    [Fact]
    public void Losing_focus_schedules_the_reminders_and_coming_back_clears_them()
    {
        using var game = Launch();
        game.Do("blur");
        var reminders = Told("notifications").Where(entry => entry.StartsWith("schedule")).ToList();
        game.Do("focus");

        Assert.StartsWith("schedule channelId=AndroidChannelID title=FREE COINS READY!", reminders[0]);
        // The newest entry must cancel exactly as many reminders as the blur scheduled.
        Assert.Equal($"cancelAll count={reminders.Count}", Told("notifications")[^1]);
    }
}
