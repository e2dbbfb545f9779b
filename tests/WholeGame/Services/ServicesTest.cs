namespace Vaulters.WholeGame.Tests.Services;

/// <summary>A player who is past the lessons, has no coins, and will not be asked for a rating.</summary>
public abstract class ServicesTest : IDisposable
{
    /// <summary>The time scale of the live-ops event.</summary>
    protected const float EventPace = 1.4f;

    protected SaveFolder Save { get; } = new SaveFolder().Storing(("attemptsCounter", 5), ("attemptsEndCounter", 5), ("rated", 1));

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Save.Dispose();
    }

    /// <summary>Down the ramp, and no boost after it: no interstitial follows a run that is won.</summary>
    protected static void MissTarget(GameProcess game) =>
        game.Do("until button play", "hold", "until jump", "release", "until board resultPage");

    /// <summary>Sound, time and input are the game's again.</summary>
    protected static void AssertResumed(GameProcess game)
    {
        var pace = game.State.Board.StartsWith("liveOps", StringComparison.Ordinal) ? EventPace : 1;
        Assert.Equal((pace, 1f), (game.State.TimeScale, game.State.Volume));
        Assert.NotEmpty(game.State.Buttons);
        Assert.DoesNotContain("closeAd", game.State.Buttons);
    }

    protected static void Watch(GameProcess game, string button)
    {
        StartVideo(game, button);
        game.Do("wait 10");
        AssertResumed(game);
    }

    protected static void Abandon(GameProcess game, string button)
    {
        StartVideo(game, button);
        game.Do("wait 4", "tap closeAd");
        Dismiss(game, "You need to watch whole video");
    }

    protected static void Dismiss(GameProcess game, string message)
    {
        Assert.Contains(message, game.Do("until button ok").Texts.Select(text => text.Replace('\n', ' ')));
        game.Do("tap ok", "wait 2");
        AssertResumed(game);
    }

    protected GameProcess Launch(params (string Key, string Value)[] remote)
    {
        var game = new GameProcess(Save.WithRemoteValues(remote));
        game.Tap("accept");

        // Analytics and ads start one after another once consent is given, and what comes before that is not told.
        game.Do("until button garage", "wait 2");
        return game;
    }

    protected List<string> Told(string service) => JournalFile.Told(Save.PathOf("journal.jsonl"), service);

    protected int TimesLogged(string analyticsEvent) => Told("analytics").Count(entry => entry.Split(' ')[0] == analyticsEvent);

    private static void StartVideo(GameProcess game, string button)
    {
        game.Tap(button);
        game.Do("until button closeAd", "hold", "release");
        Assert.Equal((0f, 0f, false), (game.State.TimeScale, game.State.Volume, game.State.InGameplay));
    }
}
