/*
 * Moves a bone through a thin wall in a single step and checks that DontGoThroughThings puts it
 * back, unless the wall is a trigger.
 */
namespace Vaulters.Tests.Run;

public sealed class TunnellingGuardTests : EngineTest
{
    [Theory]
    [InlineData(false, 4.8f)]
    [InlineData(true, 10)]
    public void A_bone_that_passed_through_a_wall_in_one_step_is_put_back_in_front_of_it(bool isTrigger, float endZ)
    {
        var wall = new SceneObject("Wall");
        wall.Transform.Position = new(0, 0, 5);
        wall.Add(new BoxCollider { Size = new(10, 10, 0.2f), IsTrigger = isTrigger });
        var bone = new SceneObject("Bone");
        bone.Add(new BoxCollider { Size = new(0.2f) });
        var body = bone.Add(new Body { UsesGravity = false, IsKinematic = true });
        bone.Add<DontGoThroughThings>();
        RunFrames(3);

        body.Position = new(0, 0, 10);
        RunFrames(3);

        // The wall's near face is at 5 - 0.1 = 4.9, and half the bone's 0.2 puts its centre at
        // 4.8.
        Assert.Equal(endZ, body.Position.Z, tolerance: 0.001f);
    }
}
