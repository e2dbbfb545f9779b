namespace Vaulters.Playtest.Players;

/// <summary>
/// Plays the drawn ramp as a player learns it: traces the hint at first, drives the ramp with the finger down, watches where the car
/// comes to the target, and draws the next ramp with its lip higher or lower, its dive steeper if the car stalled. It remembers what
/// it learnt of each of the levels' variants.
/// </summary>
internal sealed class RampDrawer(Tester tester)
{
    private const float SlideSeconds = 1;
    private const float SteepestLip = 50;

    private const float LowestLip = -10;

    /// <summary>Metres below the pad under which an obstacle stands on the ground: one higher up is the lintel over an opening.</summary>
    private const float FootOfAWall = -35;

    /// <summary>The lip of the hint on the sheet, which a new line starts from.</summary>
    private const float FirstLip = 14;

    /// <summary>Dives to try, the hint's first, for when the car can be seen to clear nothing with the last.</summary>
    private static readonly float[] Dives = [-35, -20, -50, -8];

    private readonly Dictionary<(int Level, int Variant), Plan> plans = [];

    /// <summary>Draws a stub of a ramp on the open sheet and plays it: the car drops short of everything.</summary>
    public static void Miss(Tester tester)
    {
        tester.Draw((4, -20));
        tester.UntilButton("play");
        tester.Press("play");
        tester.Until("the end of the run", () => !GameManager.inGameplay, Pilot.LongestRun);
        tester.Release();
        if (GameState.HasWon)
            throw new StepFailedException("A stub of a ramp reached the target.");
    }

    /// <summary>From the play menu to the result page.</summary>
    public RunReport Drive()
    {
        // The welcome back may come up over the menu or the sheet, after a long time away; a player collects it first.
        for (var tries = 0; tries < 3; tries++)
        {
            if (GameState.CurrentBoard == BoardManager.Board.playMenu)
                tester.Tap("play");
            else if (GameState.CurrentBoard == BoardManager.Board.offlineEarnings && Tester.CanTap("collect"))
                tester.Tap("collect");
            else
                break;
            tester.Wait(SlideSeconds);
        }

        var key = (LevelSelectController.CurrentLevelIndex, LevelVariants.Instance.CurrentVariant);
        var plan = plans.GetValueOrDefault(key) ?? FirstPlan();
        if (Tester.CanTap("clear"))
        {
            tester.Tap("clear");
            tester.Wait(SlideSeconds / 2);
        }

        tester.Draw(plan.Bends);
        if (!tester.TryUntil(() => Tester.CanTap("play"), SlideSeconds * 3))
        {
            throw new StepFailedException($"The drawing on the board '{GameState.CurrentBoard}' offers no start: "
                + string.Join(", ", UiProbe.Buttons().ConvertAll(button => button.Name)));
        }

        var goal = Goal();
        List<Vector3> path = [];
        var jumped = false;
        void Follow()
        {
            if (GameState.Car is { } car)
                (jumped, _) = (jumped || car.IsAfterJump, 0);
            if (GameState.Flyer is var (position, _))
                path.Add(position);
        }

        using var recorder = new RunRecorder(tester);
        tester.Stepped += Follow;
        try
        {
            // The start button starts the run as it goes down, and the same finger stays on the throttle and the boost.
            tester.Press("play");
            tester.Until("the end of the run", () => !GameManager.inGameplay, Pilot.LongestRun);
        }
        finally
        {
            tester.Stepped -= Follow;
            tester.Release();
        }

        var report = recorder.Report();
        plans[key] = report.Win ? plan : plan.After(Miss(path, goal, jumped));
        return report;
    }

    /// <summary>
    /// The hint's shape, but with a shallower dive where a wall stands about as high as the pad: anyone can see that a deep ramp
    /// would run the car into it.
    /// </summary>
    private static Plan FirstPlan()
    {
        var goal = Goal();
        var walls = Stage.FindAll<LiveOpsObstacle>().Select(block => block.Get<Collider>()).OfType<Collider>().Select(block => block.Bounds)
            .Where(block => block.Max.Z < goal.Min.Z - 10 && block.Min.Y < FootOfAWall);
        var highest = walls.Select(wall => wall.Max.Y).DefaultIfEmpty(float.MinValue).Max();
        var dive = highest > -12 ? 3 : highest > -22 ? 1 : 0;
        return new(dive, FirstLip, []);
    }

    /// <summary>What the level's variant is won by, as the player sees it.</summary>
    private static Bounds Goal() =>
        Stage.FindAll<FinishTarget>().Select(target => target.Get<Collider>()).OfType<Collider>().Select(zone => zone.Bounds)
            .DefaultIfEmpty(Bounds.Around(Vector3.Forward * 150, Vector3.One)).First();

    /// <summary>
    /// How far off the car was, in metres, and which way: above the goal as it reached it is positive, short of it or below negative.
    /// A car that never left the ramp ran up a slope it could not climb, or into a wall, and counts as far too high.
    /// </summary>
    private static float Miss(List<Vector3> path, Bounds goal, bool jumped)
    {
        const float StallMiss = 20;

        if (!jumped || path.Count == 0)
            return StallMiss;

        var crossing = path.Zip(path.Skip(1)).FirstOrDefault(step => step.First.Z < goal.Min.Z && step.Second.Z >= goal.Min.Z);
        if (crossing == default)
            return (path.Max(point => point.Z) - goal.Min.Z) / 2;

        var (before, after) = crossing;
        var height = Scalar.Blend(before.Y, after.Y, Scalar.Fraction(before.Z, after.Z, goal.Min.Z));
        return height - goal.Centre.Y;
    }

    /// <param name="DiveIndex">Which of the <see cref="Dives"/> the line starts with.</param>
    /// <param name="Lip">The slope that the line rises to at its end.</param>
    /// <param name="Tries">The lips tried with this dive, and how far each missed.</param>
    private sealed record Plan(int DiveIndex, float Lip, (float Lip, float Miss)[] Tries)
    {
        private const int TriesWithADive = 6;
        private const float DegreesPerMetre = 0.6f;
        private const float SmallestTurn = 3;
        private const float LargestTurn = 12;

        private float Dive => Dives[DiveIndex % Dives.Length];

        public (int, float)[] Bends => [(3, Dive), (6, Dive), (10, Lip), (3, Lip)];

        /// <summary>
        /// Turns the lip against the miss; once one try has gone over and one under, to where the line between them says it hits.
        /// </summary>
        public Plan After(float miss)
        {
            (float Lip, float Miss)[] tries = [.. Tries, (Lip, miss)];
            var (under, over) = (tries.LastOrDefault(tried => tried.Miss < 0), tries.LastOrDefault(tried => tried.Miss > 0));
            var lip = under != default && over != default
                ? under.Lip - under.Miss * (over.Lip - under.Lip) / (over.Miss - under.Miss)
                : Lip - MathF.Sign(miss) * Scalar.Clamp(MathF.Abs(miss) * DegreesPerMetre, SmallestTurn, LargestTurn);
            var isPinned = (miss < 0 && Lip >= SteepestLip) || (miss > 0 && Lip <= LowestLip);
            return isPinned || tries.Length >= TriesWithADive
                ? new(DiveIndex + 1, FirstLip, [])
                : new(DiveIndex, Scalar.Clamp(lip, LowestLip, SteepestLip), tries);
        }
    }
}
