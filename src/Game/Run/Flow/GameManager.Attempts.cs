namespace Vaulters.Run;

public sealed partial class GameManager
{
    private const string AttemptsEndKey = "attemptsEndCounter";
    private const string AttemptsPerLevelKey = "AttemptsPerLevel";

    private readonly PrefsValue attempts = new("attemptsCounter", 0);
    private readonly PrefsValue endedAttempts = new(AttemptsEndKey, 0);

    /// <summary>Runs started, ever.</summary>
    public int AttemptsCounter
    {
        get => attempts.ValueInt;
        set => attempts.ValueInt = value;
    }

    /// <summary>Runs ended, ever.</summary>
    public int AttemptsEndCounter
    {
        get => EndedAttempts.ValueInt;
        set => EndedAttempts.ValueInt = value;
    }

    /// <summary>Runs since the last win on a scene target.</summary>
    public int AttemptsPerLevel
    {
        get => Preferences.GetInt(AttemptsPerLevelKey);
        set => Preferences.SetInt(AttemptsPerLevelKey, value);
    }

    private PrefsValue EndedAttempts
    {
        get
        {
            // Saves older than this counter start from the runs they had started.
            if (!Preferences.Has(AttemptsEndKey))
                Preferences.SetInt(AttemptsEndKey, AttemptsCounter);

            return endedAttempts;
        }
    }
}
