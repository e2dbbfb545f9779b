/*
 * Checks the scenery movers by adding one component to a shared object, running the clock and
 * comparing the transform. The object starts at x 10 rather than at the origin, so a mover that
 * ignored its placement would be caught.
 */
namespace Vaulters.Tests.World;

public sealed class MoverTests : EngineTest
{
    private readonly SceneObject mover = new("Mover");

    public MoverTests() => mover.Transform.Position = new Vector3(10, 0, 0);

    [Theory]
    [InlineData(2, 12)]
    [InlineData(0, 10)]
    public void A_steady_mover_starts_from_where_it_was_placed(float speed, float x)
    {
        mover.Add(new MoveObject { moveVector = Vector3.Right, speed = speed });
        RunSeconds(1);
        Assert.Equal(x, mover.Transform.Position.X, 0.001f);
    }

    /// <summary>
    /// The trip from x 10 to the end object at 0 takes one second each way, so 0.5 seconds is
    /// halfway and 2 seconds is home again.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5)]
    [InlineData(1, 0)]
    [InlineData(2, 10)]
    public void A_shuttle_goes_there_and_back(float seconds, float x)
    {
        mover.Add(new ObstacleMove { endPosTrans = new SceneObject("End").Transform });
        RunSeconds(seconds);
        Assert.Equal(x, mover.Transform.Position.X, 0.05f);
    }

    /// <summary>
    /// Speed times 0.5 seconds plus phase gives 0.5, 1.5 and 0.5, the two extremes of a swing whose
    /// full cycle is 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 20)]
    [InlineData(1, 1, -20)]
    [InlineData(0, 0.5f, 20)]
    public void A_pendulum_swings_about_its_own_axis(float speed, float phase, float degrees)
    {
        // The quarter turn about Y separates the object's own X axis from the world's, so a swing
        // about the wrong one shows up.
        var rest = mover.Transform.Rotation = Quaternion.FromEuler(0, 90, 0);
        mover.Add(new ObstacleRotate { speed = speed, deltaStartTime = phase });
        RunSeconds(0.5f);
        Assert.InRange(Quaternion.Angle(Quaternion.FromEuler(degrees, 90, 0), mover.Transform.Rotation), 0, 0.1f);
        Assert.Equal(20, Quaternion.Angle(rest, mover.Transform.Rotation), 0.1f);
    }

    /// <summary>
    /// RunSeconds counts unscaled time: at half speed, one second turns 90 degrees unscaled and 45
    /// scaled.
    /// </summary>
    [Theory]
    [InlineData(false, 90)]
    [InlineData(true, 45)]
    public void A_spinner_ignores_slow_motion_unless_told_not_to(bool useScaledTime, float degrees)
    {
        Time.Scale = 0.5f;
        mover.Add(new Rotate { rotateSpeed = new(0, 90, 0), useScaledTime = useScaledTime });
        RunSeconds(1);
        Assert.Equal(degrees, mover.Transform.Euler.Y, 0.1f);
    }
}
