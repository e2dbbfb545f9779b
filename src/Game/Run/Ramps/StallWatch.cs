namespace Vaulters.Run;

/// <summary>
/// A drawn ramp can hold a vehicle for good: in a valley that its engine cannot climb out of, or under a wall. A fixed ramp has its
/// <see cref="Towline"/> for that. Here a vehicle that has got no farther along the course for a few seconds, once it has set off,
/// ends its run as the skip button would.
/// </summary>
public sealed class StallWatch : Component
{
    /// <summary>Real seconds without getting farther.</summary>
    public const float PatienceSeconds = 3;

    /// <summary>Metres along the course that count as getting farther, or as setting off.</summary>
    private const float Headway = 0.5f;

    private RearWheelDrive? watched;
    private float start;
    private float farthest;
    private float lastHeadway;

    protected override void OnFrame()
    {
        var car = NewCarCounterManager.InstanceOrNull?.CarScript.OrNull();
        if (!GameManager.inGameplay || car is not { IsAfterJump: false })
        {
            watched = null;
            return;
        }

        var z = car.Transform.Position.Z;
        if (watched != car)
            (watched, start, farthest, lastHeadway) = (car, z, z, Time.Real);
        if (z > farthest + Headway)
            (farthest, lastHeadway) = (z, Time.Real);
        else if (farthest > start && Time.Real - lastHeadway > PatienceSeconds)
            GiveUp(car);
    }

    private void GiveUp(RearWheelDrive car)
    {
        lastHeadway = float.PositiveInfinity;
        car.TrySoftResetGameplay();
    }
}
