/*
 * Checks the turning conventions and that a change of parent leaves an object where it is in the
 * world. The angles are in degrees, and the expected values are worked by hand from the axes.
 */
namespace Vaulters.Engine.Tests.Objects;

public sealed class TransformTests : EngineTest
{
    [Fact]
    public void Positive_x_pitches_down_and_positive_y_turns_right_with_z_applied_first()
    {
        Near.Equal(Vector3.Down, Quaternion.FromEuler(90, 0, 0) * Vector3.Forward);
        Near.Equal(Vector3.Right, Quaternion.FromEuler(0, 90, 0) * Vector3.Forward);
        // Z first takes right to up, then X takes up to forward, then Y takes forward to right;
        // another order ends elsewhere.
        Near.Equal(Vector3.Right, Quaternion.FromEuler(90, 90, 90) * Vector3.Right);
        Near.Equal(new(30, 90, 0), Quaternion.Looking(new(MathF.Sqrt(3), -1, 0)).Euler);
    }

    /// <summary>
    /// Pitch reads back within 90 degrees of level, so 120 becomes 60 with the other two turned by
    /// 180. Looking straight down, yaw and roll turn about one axis, so 50 and 20 read as yaw 30
    /// and roll 0.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -20, -30, 350, 340, 330)]
    [InlineData(0, 360, 180, 0, 0, 180)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    public void Euler_angles_read_back_from_0_to_360(float x, float y, float z, float readX, float readY, float readZ) =>
        Near.Equal(new(readX, readY, readZ), Quaternion.FromEuler(x, y, z).Euler, 0.05f);

    /// <summary>
    /// Uneven scale goes with a child turned by 90 degrees, which merely swaps axes. At 35 degrees
    /// it would shear the child, and no position, rotation and scale can hold that.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 2, 35)]
    [InlineData(-1, 1, 1, 35)]
    [InlineData(-2, 3, 0.5f, 90)]
    public void Leaving_and_joining_a_scaled_parent_keeps_the_world_pose(float x, float y, float z, float childTurn)
    {
        var parent = new SceneObject("parent").Transform;
        (parent.Position, parent.Euler, parent.LocalScale) = (new(1, 2, 3), new(20, 40, 60), new(x, y, z));
        var child = new SceneObject("child", parent.Owner).Transform;
        (child.LocalPosition, child.LocalEuler) = (new(4, 5, 6), new(0, childTurn, 0));
        var corner = child.PointToWorld(new(1, 2, 3));

        child.SetParent(null);
        Near.Equal(corner, child.PointToWorld(new(1, 2, 3)));
        child.SetParent(parent);
        Near.Equal(corner, child.PointToWorld(new(1, 2, 3)));
        Near.Equal(new(1, 2, 3), child.PointToLocal(corner));
        Near.Equal(Vector3.One, child.LocalScale);
    }
}
