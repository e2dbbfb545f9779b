namespace Vaulters.Playtest.Players;

/// <summary>
/// Plays the drawn ramp as a player learns it: traces the hint at first, drives the ramp with the finger down, watches where the car
/// comes to the target, and draws the next ramp with its lip higher or lower, its dive steeper if the car stalled. It remembers what
/// it learnt of each of the levels' variants.
/// </summary>
internal sealed class RampDrawer(Tester tester)
{
    private const float SlideSeconds = 1;
    private const float FirstStep = 8;
    private const float SteepestLip = 50;

    private const float LowestLip = -10;

    /// <summary>The lip of the hint on the sheet, which a new line starts from.</summary>
    private const float FirstLip = 14;

    /// <summary>Dives to try, the hint's first, for when the car can be seen to clear nothing with the last.</summary>
    private static readonly float[] Dives = [-35, -20, -50, -8];

    private readonly Dictionary<(int Level, int Variant), Plan> plans = [];

    /// <summary>From the play menu to the result page.</summary>
    public RunReport Drive()
    {
        if (GameState.CurrentBoard == BoardManager.Board.playMenu)
        {
            tester.Tap("play");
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
        plans[key] = report.Win ? plan : plan.After(Judge(path, goal, jumped));
        return report;
    }

    /// <summary>
    /// The hint's shape, but with a shallower dive where a wall near the pad stands about as high as the pad: anyone can see that a
    /// deep ramp would run the car into it.
    /// </summary>
    private static Plan FirstPlan()
    {
        var goal = Goal();
        var highest = Stage.FindAll<LiveOpsObstacle>().Select(block => block.Get<Collider>()).OfType<Collider>()
            .Where(block => block.Bounds.Max.Z < goal.Min.Z - 10).Select(block => block.Bounds.Max.Y).DefaultIfEmpty(float.MinValue).Max();
        var dive = highest > -12 ? 3 : highest > -22 ? 1 : 0;
        return new(dive, FirstLip, FirstStep);
    }

    /// <summary>What the level's variant is won by, as the player sees it.</summary>
    private static Bounds Goal() =>
        Stage.FindAll<FinishTarget>().Select(target => target.Get<Collider>()).OfType<Collider>().Select(zone => zone.Bounds)
            .DefaultIfEmpty(Bounds.Around(Vector3.Forward * 150, Vector3.One)).First();

    private static Outcome Judge(List<Vector3> path, Bounds goal, bool jumped)
    {
        if (!jumped)
            return Outcome.Stalled;

        var crossing = path.Zip(path.Skip(1)).FirstOrDefault(step => step.First.Z < goal.Min.Z && step.Second.Z >= goal.Min.Z);
        if (crossing == default)
            return Outcome.Short;

        var (before, after) = crossing;
        var height = Scalar.Blend(before.Y, after.Y, Scalar.Fraction(before.Z, after.Z, goal.Min.Z));
        return height > goal.Max.Y ? Outcome.High : Outcome.Short;
    }

    private enum Outcome { Short, High, Stalled }

    /// <param name="DiveIndex">Which of the <see cref="Dives"/> the line starts with.</param>
    /// <param name="Lip">The slope that the line rises to at its end.</param>
    /// <param name="Step">How far the lip is turned after the next miss.</param>
    private sealed record Plan(int DiveIndex, float Lip, float Step, Outcome? Last = null)
    {
        private float Dive => Dives[DiveIndex % Dives.Length];

        public (int, float)[] Bends => [(3, Dive), (6, Dive), (10, Lip), (3, Lip)];

        public Plan After(Outcome outcome)
        {
            // Turning back halves the step: the right lip lies between the last two.
            var step = Last is { } last && last != outcome ? Step / 2 : Step;
            var lowers = outcome is Outcome.High or Outcome.Stalled;
            var isExhausted = step < 1 || (lowers ? Lip <= LowestLip : Lip >= SteepestLip);
            return isExhausted
                ? new(DiveIndex + 1, FirstLip, FirstStep)
                : this with { Lip = Scalar.Clamp(lowers ? Lip - step : Lip + step, LowestLip, SteepestLip), Step = step, Last = outcome };
        }
    }
}
