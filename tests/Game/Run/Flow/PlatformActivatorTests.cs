/*
 * Checks when an object marked for one platform is removed, with and without a checker in the
 * scene.
 */
namespace Vaulters.Tests.Run;

public sealed class PlatformActivatorTests : EngineTest
{
    /// <summary>
    /// An enabled activator removes its object unaided. A disabled one does nothing until a checker
    /// finds it.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(false, true, false, false)]
    [InlineData(false, false, false, true)]
    [InlineData(false, false, true, false)]
    public void An_object_for_another_platform_goes_at_the_first_check(bool meant, bool enabled, bool checker, bool stays)
    {
        var thing = new SceneObject("Thing");
        thing.Add(new PlatformActivator { Android = meant, iOS = !meant, Enabled = enabled });
        if (checker)
            new SceneObject("Checker").Add<PlatfromActivatorChecker>();
        RunFrames(2);

        Assert.Equal(stays, thing.Exists());
    }
}
