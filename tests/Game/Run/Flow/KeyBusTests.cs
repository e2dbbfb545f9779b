/*
 * Feeds key reports to a keyboard handler and checks that KeyInputEnabler objects take turns being
 * active, with Q's active at the start.
 */
namespace Vaulters.Tests.Run;

public sealed class KeyBusTests : EngineTest
{
    [Fact]
    public void Keys_switch_their_objects_like_a_radio_group_that_starts_on_Q()
    {
        var lift = new SceneObject("Lift").Transform;
        new SceneObject("Bus").Add<KeyboardHandler>().Owner.Add(new KeyInputHandler { keyCode = Key.W });
        var first = new SceneObject("Q").Add(new KeyInputEnabler { keyCode = Key.Q });
        var second = new SceneObject("W").Add(new KeyInputEnabler { keyCode = Key.W, parentToHeight = lift, addHeightOnIput = 2 });
        RunFrames(1);
        Assert.Equal((true, false), (first.Owner.IsActive, second.Owner.IsActive));

        // W is pressed twice and held for three frames each time. The lift rises by 2 per press
        // and not per frame, hence 4 at the end.
        foreach (var isHeld in new[] { true, false, true, false })
        {
            Keyboard.Report(Key.W, isHeld);
            RunFrames(3);
            Assert.Equal(isHeld, KeyboardHandler.IsKeyDown);
        }

        Assert.Equal((false, true, 4), (first.Owner.IsActive, second.Owner.IsActive, lift.Position.Y));
    }
}
