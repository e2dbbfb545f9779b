/*
 * Covers three small aids: coloured log lines, an artificial load and the singleton base class.
 */
using Utils;

namespace Vaulters.Tests.Run;

public sealed class DeveloperAidTests : EngineTest
{
    [Fact]
    public void A_coloured_line_keeps_the_braces_of_its_message() =>
        Assert.Equal("<color=#47FF00>{0} of {1}</color>", ColorLog.GreenMessage("{0} of {1}"));

    [Fact]
    public void The_false_load_rolls_dice_only_when_it_is_given_a_count()
    {
        // The next roll after a fixed seed reveals how many were drawn before it. Two frames of
        // five draws must equal one frame of ten, and a count of 0 must draw none.
        Assert.Equal(NextRollAfter(frames: 0, loopCount: 0), NextRollAfter(frames: 1, loopCount: 0));
        Assert.Equal(NextRollAfter(frames: 2, loopCount: 5), NextRollAfter(frames: 1, loopCount: 10));
        Assert.NotEqual(NextRollAfter(frames: 1, loopCount: 0), NextRollAfter(frames: 1, loopCount: 10));

        static float NextRollAfter(int frames, int loopCount)
        {
            LoadScene(() => new SceneObject("Load").Add(new CPULoad { loopCount = loopCount }));
            // Seeded after the scene is loaded, so that rolls made while loading do not shift the
            // result.
            Dice.Seed(1);
            RunFrames(frames);
            return Dice.Range(0f, 1f);
        }
    }

    [Fact]
    public void A_singleton_is_one_object() => Assert.Same(Lone.Instance, Lone.Instance);

    private sealed class Lone : Singleton<Lone>;
}
