/*
 * Checks the race's setup as data first and then by playing it, and gathers what it finds as text
 * lines in one sorted set. RaceProblems, ChunkProblems and RivalProblems are lazy iterators over
 * the loaded controllers, and they run only when Note adds their results to the set. TourScreens
 * then walks the screens in order, from the privacy page through one race to the next picker, and
 * reads each through Look. Log complaints join the same set throughout, and Run passes only if the
 * set ends up empty.
 */
using Vaulters.Content.MatchRace;
using Vaulters.Modes;
using Vaulters.Playtest.Players;
using static Vaulters.Ui.BoardManager;

namespace Vaulters.Playtest.Checks;

/// <summary>
/// The <c>check</c> verb in the match race: the scene's race as the rules need it, every screen in every language, and a race
/// played through to its result page.
/// </summary>
internal sealed class RaceCheck(Tester tester)
{
    /// <summary>A switch counts as perfect up to this far either side of a boundary, on the easiest levels.</summary>
    private const float WidestTolerance = 7.5f;

    /// <summary>The first chunk is laid this far before the start.</summary>
    private const float FirstChunkLead = 15;

    /// <summary>
    /// A speed multiplier must lie above this to count as full speed, so 0.99 itself does not.
    /// </summary>
    private const float Best = 0.99f;

    private readonly SortedSet<string> problems = new(StringComparer.Ordinal);

    private static CarTypeController Race => CarTypeController.Instance;

    public bool Run()
    {
        var languages = Core.Localization.GetAllLanguageNames();
        LogConsole.Written += NoteComplaint;
        problems.UnionWith(TranslationCheck.Problems(TranslationCheck.Folder, languages));
        // The checks of the data come before the tour, because some of them ask what a new player
        // owns, and the tour's race can unlock more.
        Note("Main", SceneCheck.Problems(Stage.Active.Roots));
        Note("The race", RaceProblems());
        Note("The chunks", ChunkProblems());
        Note("The rivals", RivalProblems());
        TourScreens();
        LogConsole.Written -= NoteComplaint;

        Output.Write(new
        {
            Levels = ChunkTypeController.Instance.ChunksPool.Count,
            Vehicles = Race.Cars.Count,
            Languages = languages.Count,
            Problems = problems,
        });
        return problems.Count == 0;
    }

    private static IEnumerable<string> RaceProblems()
    {
        if (Race.Transform.Position != Vector3.Zero)
            yield return "the controller does not stand at the world's origin.";
        var types = Race.Cars.Select(car => car.carType).ToList();
        // Vehicles are looked up by type throughout these checks, so each type should belong to
        // one vehicle.
        foreach (var type in types.GroupBy(type => type).Where(group => group.Count() > 1))
            yield return $"{type.Key} has {type.Count()} vehicles.";
        foreach (var entry in Race.CarParams.Where(entry => entry.sprite is null))
            yield return $"{entry.carType} has no picture.";
        foreach (var type in types.Where(type => Race.CarParams.All(entry => entry.carType != type)))
            yield return $"{type} is not in the catalogue, so it would be free and have no picture.";
        if (types.Count(Race.IsCarUnlocked) < 2 || !Race.IsCarUnlocked(0))
            yield return "a new player does not have two vehicles, one of them type 0.";
        if (ChunkTypeController.Instance.finishChunk is not { platforms.Length: > 0, flagAnims.Length: > 0 })
            yield return "the finish has no platforms or no flags.";

        // The first levels need two vehicles only, and hide the picker's panels, so the way to the race must lie outside them.
        var picker = ChunkPicker.Instance;
        // Both groups of panels are searched, hidden children included, for a button whose object
        // is named "play".
        if (picker.panelAnims.Concat(picker.gameplayAnims).Any(panel => panel.GetAllInChildren<Button>(includeInactive: true)
            .Any(button => button.Owner.Name == "play")))
            yield return "the picker's play button lies in a panel that hides on the first levels.";
    }

    private static IEnumerable<string> ChunkProblems()
    {
        var chunks = ChunkTypeController.Instance;
        var pool = chunks.ChunksPool;
        var vehicles = Race.Cars.Select(car => car.carType).ToHashSet();
        foreach (var chunk in pool)
        {
            var name = chunk.Owner.Name;
            if (chunk.startAnchor.LocalPosition != Vector3.Zero)
                yield return $"{name} has its start anchor away from its pivot.";
            var length = chunk.endAnchor.Position.X - chunk.startAnchor.Position.X;
            // The shortest length allowed is 15 + 2 × 7.5 + 10 = 40: the lead before the start,
            // the tolerance on both sides of a boundary, and 10 more.
            if (length < FirstChunkLead + 2 * WidestTolerance + 10)
                yield return $"{name} is only {length:0} long.";
            if (chunk.vehicleParams.Any(entry => entry.speedMultiplier <= 0))
                yield return $"{name} stops a vehicle dead.";
            // The empty list is tested first, because Max throws when it has no numbers to
            // compare.
            if (chunk.vehicleParams.Count == 0 || chunk.vehicleParams.Max(entry => entry.speedMultiplier) <= Best)
                yield return $"{name} has no vehicle at full speed.";
            // An entry speaks for its own type and for its alternatives, so all of them need a
            // vehicle.
            foreach (var type in chunk.vehicleParams.SelectMany(entry => entry.alternativeCarTypes.Prepend(entry.carType)))
            {
                if (!vehicles.Contains(type))
                    yield return $"{name} lists {type}, which has no vehicle.";
            }
        }

        // Chunks are grouped by the first of their best types only; a shared second choice is not
        // reported.
        foreach (var group in pool.GroupBy(chunk => chunk.BestCarTypes.FirstOrDefault()).Where(group => group.Count() > 1))
            yield return $"{string.Join(" and ", group.Select(chunk => chunk.Owner.Name))} share their best vehicle.";

        // What a new player can race on, and one who has won the first race and so unlocked the next vehicle.
        var start = Race.Cars.Where(car => Race.IsCarUnlocked(car.carType)).Select(car => car.carType).ToHashSet();
        if (Usable(pool, start) < 2)
            yield return "fewer than two chunks can be raced at first.";
        // The next vehicle is the first in the order of Race.Cars that is not owned yet. If all
        // are owned, NoType stands in, so that the set below can still be built.
        var next = Race.Cars.Select(car => car.carType).FirstOrDefault(type => !start.Contains(type), CarTypeController.NoType);
        if (Usable(pool, [.. start, next]) < 3)
            yield return "fewer than three chunks can be raced from level 2.";
        if (!pool.Any(chunk => !chunk.DontUseAsFirst && chunk.BestCarTypes.Any(start.Contains)))
            yield return "no chunk can open the first race.";

        // Counts the chunks that can be raced together with the owned vehicles. It takes the first
        // one left, then drops it and those that IgnoredChunksFor sets apart from it, until none
        // remain. With A, B and C, where A excludes B, it picks A, drops B, picks C and returns 2.
        // The count can depend on the order of the pool, as an early pick may rule out several
        // others.
        int Usable(IReadOnlyList<ChunkType> all, HashSet<CarTypeEnum> owned)
        {
            var left = all.Where(chunk => chunk.BestCarTypes.Any(owned.Contains)).ToList();
            var picked = 0;
            while (left.Count > 0)
            {
                var chunk = left[0];
                picked++;
                var apart = chunks.IgnoredChunksFor(chunk);
                // The picked chunk is removed by name of its own, whether or not its ignored list
                // holds it; otherwise the loop might not end.
                left.RemoveAll(other => other == chunk || apart.Contains(other));
            }

            return picked;
        }
    }

    private static IEnumerable<string> RivalProblems()
    {
        var names = OpponentNames.Instance;
        if (names.flagParams.Length < 2)
            yield return "there are fewer than two flag groups.";
        foreach (var group in names.flagParams)
        {
            if (group.flags.Length == 0)
                yield return $"the group '{group.name}' has no flag.";
            // The end may equal the number of names, and the start must lie below the end. With
            // 100 names, 80 to 100 passes, while 80 to 101 and 80 to 80 are reported.
            if (group.nameEndID > names.Names.Count || group.nameStartID >= group.nameEndID)
                yield return $"the group '{group.name}' names lines that the names file does not have.";
        }

        foreach (var row in names.flagRegions.Where(row => row.flag is null))
            yield return $"the region '{row.region}' has no flag.";
        // The pattern also fails when the scene has no such label at all, so that case gives the
        // same message; the coins below work alike.
        if (Stage.Find<PerfectLabel>(includeInactive: true) is not { labelTypes.Length: >= 2 })
            yield return "the perfect label has fewer than two wordings.";
        if (Stage.Find<CoinsPerfect>(includeInactive: true) is not { coinsPerPerfect.Length: > 1 })
            yield return "perfect switches pay nothing.";
    }

    /// <summary>Every screen of a first session, read in every language.</summary>
    private void TourScreens()
    {
        // The order follows a first session: the privacy page has to be accepted before the menu
        // can be reached, and the result page exists only after a race.
        tester.UntilButton("accept");
        Look("privacy");
        tester.GoToPlayMenu();
        Look("picker");
        Visit("garage", Board.carSelect, "back");
        Visit("settings", Board.settings, "back");
        var career = new RaceCareer(tester);
        // Drive gives null for a race that did not end. That is noted as a problem, and the tour
        // goes on to the screens after it.
        if (career.Drive(() => Look("race")) is null)
            problems.Add("The race: it never ended.");
        tester.Wait(4);
        Look("result");
        tester.GoToPlayMenu();
        Look("next picker");
    }

    /// <summary>
    /// Starts from the play menu and taps its way back there, so that visits can follow one
    /// another. The board's own name labels the problems, as in "Screen settings".
    /// </summary>
    private void Visit(string button, Board board, string back)
    {
        tester.Tap(button);
        tester.UntilBoard(board);
        Look(board.ToString());
        tester.Tap(back);
        tester.Wait(1);
    }

    private void Look(string screen)
    {
        // The wait comes before the reading, so that the check does not judge a screen at the
        // moment it opens.
        tester.Wait(1);
        Note($"Screen {screen}", ScreenCheck.Problems(tester));
    }

    private void NoteComplaint(LogEntry entry)
    {
        // Levels above Warning count, and so does a missing translation key at any level.
        if (entry.Level > LogLevel.Warning || entry.Message.Contains("not found in localization data"))
            problems.Add($"The log says: {entry.Message}");
    }

    /// <summary>
    /// The union runs the iterator to its end here and drops lines that are already listed.
    /// </summary>
    private void Note(string subject, IEnumerable<string> found) => problems.UnionWith(found.Select(problem => $"{subject}: {problem}"));
}
