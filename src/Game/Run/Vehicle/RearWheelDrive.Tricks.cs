namespace Vaulters.Run;

// Moves that no step of a run makes by itself: for the debug panel, and for a designer to start as sequences.
public sealed partial class RearWheelDrive
{
    private const float BarrelRollRate = 300;
    private const float SlowMotionScale = 0.1f;

    private static readonly Vector3 JustBeforeTarget = new(0, 1, -4);

    public static IEnumerable<Wait> SloMoCor()
    {
        for (var scale = Time.Scale; scale > SlowMotionScale;)
        {
            Time.Scale = scale = Scalar.Clamp01(scale - 10 * Time.RealDelta);
            yield return Wait.Frame;
        }

        Time.Scale = SlowMotionScale;
        yield return Wait.RealSeconds(0.5f);
        for (var scale = SlowMotionScale; scale < 1;)
        {
            Time.Scale = scale = Scalar.Clamp01(scale + Time.RealDelta);
            yield return Wait.Frame;
        }
    }

    public void TeleportAtTheEnd()
    {
        var end = Stage.Find<FinishTrigger>()?.endPosTrans.OrNull()?.Position ?? Stage.Find<SceneTarget>()?.EndPos + JustBeforeTarget;
        if (!IsAfterJump || end is not { } place)
            return;

        Transform.SetPose(place, Quaternion.Identity);
        landing = true;
    }

    /// <summary>Start it under its own name, so that the landing can stop it.</summary>
    public IEnumerable<Wait> BarellRollCor()
    {
        var start = Rigid.Rotation.Euler;
        for (var rolled = 0f; rolled < 360;)
        {
            rolled += BarrelRollRate * Time.Delta;
            Rigid.TurnTo(Quaternion.FromEuler(start with { Z = start.Z + rolled }));
            yield return Wait.Frame;
        }
    }

    /// <summary>Calms the body's spin, turns it to face down the course, and leaves it still.</summary>
    public IEnumerable<Wait> RestoreAngularDragCor()
    {
        var goal = Quaternion.FromEuler(Rigid.Rotation.Euler with { Y = 0 });
        yield return Wait.For(EaseAngularDrag(angularDragToRestore, rate: 12));
        while (Quaternion.Angle(Rigid.Rotation, goal) > 1)
        {
            Rigid.AngularVelocity = Vector3.Zero;
            Rigid.TurnTo(Quaternion.Blend(Rigid.Rotation, goal, Time.Delta * 4));
            yield return Wait.Frame;
        }

        Rigid.Velocity = Rigid.AngularVelocity = Vector3.Zero;
        Rigid.Rotation = goal;
        Rigid.CentreOfMass = Vector3.Zero;
    }
}
