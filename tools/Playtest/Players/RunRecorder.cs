namespace Vaulters.Playtest.Players;

/// <summary>Watches a run frame by frame, and fails it if the driver or the vehicle leaves the world.</summary>
internal sealed class RunRecorder : IDisposable
{
    private readonly Tester tester;
    private readonly float began = Time.Real;
    private readonly int level = LevelSelectController.CurrentLevelIndex;

    /// <summary>The top of the deepest reset zone, which lies under all the ground.</summary>
    private readonly float underworld = Stage.FindAll<TriggerReset>().Min(zone => zone.Require<Collider>().Bounds.Max.Y);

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
        new(level, GameManager.win, Round(Seconds), Round(jumpSpeed), Flown(last), Flown(lastOfVehicle), Round(height), Round(last.X));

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
        if (lip is null && car.IsAfterJump)
            (lip, jumpSpeed) = (last, velocity.Length());
        height = MathF.Max(height, last.Y - (lip ?? last).Y);
    }
}
