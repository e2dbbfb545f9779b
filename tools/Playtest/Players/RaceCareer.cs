using Vaulters.Content.MatchRace;

namespace Vaulters.Playtest.Players;

/// <summary>
/// The <c>career</c> verb in the match race: a plain player who watches the ground coming, taps the vehicle that belongs on it a
/// human's moment after deciding, buys whatever vehicle the coins run to, and races again, with no videos.
/// </summary>
/// <param name="talks">Writes a line for each race and one at the end; a bench plays its way to a level quietly.</param>
internal sealed class RaceCareer(Tester tester, bool talks = true)
{
    public const int Races = 40;

    /// <summary>A race that has not ended by then is stuck.</summary>
    private const float LongestRace = 150;

    private readonly Random luck = new(tester.Options.Seed ?? 1);
    private readonly Dictionary<string, CarTypeEnum> rulers = ChunkTemplates.Kinds.ToDictionary(kind => kind.Name, kind => kind.Best);
    private readonly int freeTypes = RacerGarage.FreeTypes.Count;

    private static CarTypeController Race => CarTypeController.Instance;

    /// <param name="lastLevel">The level after which to stop; null plays all the races.</param>
    public bool Run(int? lastLevel)
    {
        List<int> racesPerLevel = [];
        List<float> seconds = [];
        var (won, stuck) = (0, false);
        for (var race = 1; race <= Races && !stuck; race++)
        {
            tester.GoToPlayMenu();
            if (Race.CurrentLevel > (lastLevel ?? int.MaxValue))
                break;
            BuyWhatTheCoinsReach();
            tester.GoToPlayMenu();
            var level = Race.CurrentLevel;
            while (racesPerLevel.Count <= level)
                racesPerLevel.Add(0);
            racesPerLevel[level]++;

            var report = Drive();
            stuck = report is null;
            if (report is not { } result)
                break;
            seconds.Add(result.Seconds);
            won += result.Won ? 1 : 0;
            if (talks)
                Output.Write(new { Race = race, Level = level, result.Won, result.Seconds, result.Perfects, result.Margin, Coins = GameState.Balance });
        }

        var unlocked = RacerGarage.Types.Count(type => Race.IsCarUnlocked(type)) - freeTypes;
        if (!talks)
            return !stuck;
        Output.Write(new
        {
            RunsPerLevel = racesPerLevel,
            Completed = !stuck,
            Races = seconds.Count,
            Won = won,
            Unlocked = unlocked,
            ShortestRaceSeconds = seconds.DefaultIfEmpty().Min(),
            LongestRaceSeconds = seconds.DefaultIfEmpty().Max(),
        });
        return !stuck;
    }

    /// <summary>Plays one race from the play button to the result page; null when it never ends.</summary>
    /// <remarks>The margin is how far the player was ahead of the rival as the race was decided, in metres; behind is negative.</remarks>
    /// <param name="during">Called once, a few seconds into the race.</param>
    /// <param name="afterPerfect">Called a moment after each perfect switch, while its shout is up.</param>
    /// <param name="atTheLine">Called as the race is decided.</param>
    public (bool Won, float Seconds, int Perfects, float Margin)? Drive(Action? during = null, Action? afterPerfect = null, Action? atTheLine = null)
    {
        // A race that someone else has started is driven from where it stands.
        if (!Race.IsGame)
            tester.Tap("play");
        var started = Time.Frame;
        var mostPerfects = 0;
        var deadline = started + LongestRace * Time.FramesPerSecond;
        (CarTypeEnum Type, int AtFrame)? planned = null;
        while (!Race.IsGame || Time.Frame == started)
        {
            if (Time.Frame > started + Time.FramesPerSecond * 5)
                return null;
            tester.Step();
        }

        var glance = started + Time.FramesPerSecond * 6;
        while (Race.IsGame)
        {
            if (Time.Frame > deadline)
                return null;
            if (Time.Frame == glance)
                during?.Invoke();
            var wanted = WantedType();
            if (wanted is { } type && type != Race.CurrentCarType && planned?.Type != type)
                planned = (type, Time.Frame + ReactionFrames());
            if (planned is { } tap && Time.Frame >= tap.AtFrame)
            {
                planned = null;
                if (Tester.CanTap(SwitchButton(tap.Type)))
                {
                    var streak = Race.CurrentPerfects;
                    tester.Tap(SwitchButton(tap.Type));
                    mostPerfects = Math.Max(mostPerfects, Race.CurrentPerfects - CarTypeController.StartPerfectsCount);
                    if (Race.CurrentPerfects > streak && afterPerfect is not null)
                    {
                        tester.Wait(0.3f);
                        afterPerfect();
                    }

                    continue;
                }
            }

            tester.Step();
        }

        atTheLine?.Invoke();
        var seconds = (Time.Frame - started) / (float)Time.FramesPerSecond;
        var margin = (Race.CurrentCar?.WorldPosition.X ?? 0) - (Race.OpponentCurrentCar?.WorldPosition.X ?? 0);
        tester.UntilBoard(BoardManager.Board.resultPage);
        return (Race.ItsVictory, seconds, mostPerfects, MathF.Round(margin, 1));
    }

    /// <summary>
    /// What the player sees: the ground under the vehicle, and the next one coming up. It aims to switch as the vehicle reaches
    /// the boundary, so it decides when the boundary is as far off as the vehicle runs in the time it takes to tap.
    /// </summary>
    private CarTypeEnum? WantedType()
    {
        var (chunks, vehicle) = (ChunkTypeController.Instance, Race.CurrentCar);
        if (vehicle is null || chunks.CurrentChunk is not { } under)
            return null;
        var lead = vehicle.Velocity * TypicalReaction;
        var ahead = chunks.NextChunk is { } next && next.StartPosition.X - vehicle.WorldPosition.X < lead ? next : under;
        return rulers.GetValueOrDefault(RacerState.TemplateName(ahead));
    }

    private const float TypicalReaction = 0.4f;

    /// <summary>Mostly quick, now and then slow, as a person is.</summary>
    private int ReactionFrames()
    {
        var seconds = luck.NextDouble() < 0.15 ? 0.8 + luck.NextDouble() * 0.7 : 0.25 + luck.NextDouble() * 0.3;
        return (int)Math.Round(seconds * Time.FramesPerSecond);
    }

    private static string SwitchButton(CarTypeEnum type) => $"switch:{(int)type}";

    /// <summary>Opens the shop and buys every locked vehicle that the balance covers, cheapest first.</summary>
    private void BuyWhatTheCoinsReach()
    {
        var affordable = Race.CarParams
            .Where(entry => !Race.IsCarUnlocked(entry.carType) && entry.coinsPrice <= GameState.Balance)
            .OrderBy(entry => entry.coinsPrice)
            .ToList();
        if (affordable.Count == 0 || !Tester.CanTap("garage"))
            return;

        tester.Tap("garage");
        tester.UntilBoard(BoardManager.Board.carSelect);
        tester.Wait(1);
        foreach (var entry in affordable.Where(entry => entry.coinsPrice <= GameState.Balance))
        {
            var buy = $"buy:{(int)entry.carType}";
            tester.ScrollTo(buy);
            if (Tester.CanTap(buy))
                tester.Tap(buy);
            tester.Wait(0.3f);
        }

        tester.Tap("back");
        tester.UntilBoard(BoardManager.Board.playMenu);
    }
}
