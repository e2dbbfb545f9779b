using Vaulters.Content.Levels;

namespace Vaulters.Playtest.Players;

/// <summary>
/// Watches a run frame by frame, and fails it if the driver or the vehicle leaves the world, or comes within sight of its end.
/// </summary>
internal sealed class RunRecorder : IDisposable
{
    /// <summary>Metres short of the end of a level's world that every run must stop, so that its edge never comes into view.</summary>
    public const float ClearOfTheEnd = 300;

    private readonly Tester tester;
    private readonly float began = Time.Real;
    private readonly int level = LevelSelectController.CurrentLevelIndex;

    /// <summary>The top of the deepest reset zone, which lies under all the ground.</summary>
    private readonly float underworld = Stage.FindAll<TriggerReset>()
        .Select(zone => zone.Get<Collider>()?.Bounds.Max.Y ?? float.MaxValue).DefaultIfEmpty(float.MinValue).Min();

    /// <summary>The z past which a run has come too near the end of the world; none on a drawn ramp.</summary>
    private readonly float farthest = Stage.Find<JumpTrigger>() is { } jump && !GameManager.liveOps && !Variants.Current.IsDrawnRamp
        ? jump.Transform.Position.Z + LevelCatalogue.All[LevelSelectController.CurrentLevelIndex].WorldEnd - ClearOfTheEnd
        : float.PositiveInfinity;

    private Vector3? lip;
    private Vector3 last;
    private Vector3 lastOfVehicle;
    private float jumpSpeed;
    private float height;

    public RunRecorder(Tester tester)
    {
        this.tester = tester;
        tester.Stepped += Watch;
    }

    public float Seconds => Time.Real - began;

    public RunReport Report() =>
        new(level, GameState.HasWon, Round(Seconds), Round(jumpSpeed), Flown(last), Flown(lastOfVehicle), Round(height), Round(last.X));

    public void Dispose() => tester.Stepped -= Watch;

    private static float Round(float value) => MathF.Round(value, 1);

    private float Flown(Vector3 position) => Round(position.Z - (lip ?? position).Z);

    private bool IsInWorld(Vector3 position) => position.IsAllFinite && position.Y > underworld;

    private void Watch()
    {
        if (GameState.Car is not { } car || GameState.Flyer is not var (position, velocity))
            return;

        (last, lastOfVehicle) = (position, car.Transform.Position);
        if (!IsInWorld(last) || !IsInWorld(lastOfVehicle))
            throw new StepFailedException($"In frame {Time.Frame} the driver is at {last} and the vehicle at {lastOfVehicle}.");
        if (MathF.Max(last.Z, lastOfVehicle.Z) > farthest)
        {
            throw new StepFailedException(
                $"In frame {Time.Frame} the driver is at {last} and the vehicle at {lastOfVehicle}, in sight of the end of the world.");
        }

        if (lip is null && car.IsAfterJump)
            (lip, jumpSpeed) = (last, velocity.Length());
        height = MathF.Max(height, last.Y - (lip ?? last).Y);
    }
}
