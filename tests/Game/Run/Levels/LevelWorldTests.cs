using static Vaulters.Run.MultiProjectTypeEnum;

namespace Vaulters.Tests.Run;

/// <summary>A level's gravity goes to the world that its game is played in, and leaves the other one as it was.</summary>
public sealed class LevelWorldTests : EngineTest
{
    [Theory]
    [InlineData(Fir, true)]
    [InlineData(Ilex, true)]
    [InlineData(Olive, false)]
    [InlineData(Kapok, false)]
    [InlineData(Unknown, false)]
    public void A_level_pulls_on_the_world_of_its_game(MultiProjectTypeEnum variant, bool isSideView)
    {
        MultiProjectTypeConfig.multiProjectType = variant;
        var (flat, deep) = (PhysicsWorld2D.Gravity, PhysicsWorld.Gravity);

        LevelWorld.ApplyGravityAndSky(new LevelSelectController.LevelSettings { gravity = -4 });

        Assert.Equal(isSideView ? new Vector2(0, -4) : flat, PhysicsWorld2D.Gravity);
        Assert.Equal(isSideView ? deep : new Vector3(0, -4, 0), PhysicsWorld.Gravity);
    }
}
