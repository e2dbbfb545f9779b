/*
 * Plays short clips on a small figure and reads the pose of its arm after a stretch of simulated
 * time. The constructor builds Figure, Chest and Arm with the player on the figure, so clips must
 * find the arm by name two levels down. Linear easing in Slide and Spin lets a pose be worked out
 * from the elapsed time: Slide covers 10 units in one second, Spin one turn.
 */
namespace Vaulters.Engine.Tests.Animation;

public sealed class ClipPlayerTests : EngineTest
{
    private const float Tolerance = 0.01f;

    private readonly ClipPlayer player;
    private readonly Transform arm;

    public ClipPlayerTests()
    {
        var figure = new SceneObject("Figure");
        arm = new SceneObject("Arm", new SceneObject("Chest", figure)).Transform;
        player = figure.Add(new ClipPlayer
        {
            clips =
            [
                new Clip("Slide", easing: Easing.Linear).Move("Arm", (0, Vector3.Zero), (1, new(10, 0, 0))),
                new Clip("Spin", loops: true, Easing.Linear).Turn("Arm", (0, Vector3.Zero), (1, new(0, 360, 0))),
                new Clip("Rest").Move("Arm", (0, new(-10, 0, 0))),
            ],
        });
    }

    [Fact]
    public void A_clip_runs_in_scaled_time_and_leaves_its_last_pose()
    {
        Time.Scale = 0.5f;
        // Without a name, `Play` starts Slide, the first clip in the list. One second at half
        // scale is half the clip, so x is 5.
        player.Play();
        RunSeconds(1);
        Assert.Equal(5, arm.LocalPosition.X, Tolerance);

        // Playing a clip that is already running carries on from where it is: 0.5 + 1.1 × 0.5 =
        // 1.05 passes the end. A restart would stand at only 5.5.
        player.Play("Slide");
        RunSeconds(1.1f);
        Assert.Equal((10, false, 0), (arm.LocalPosition.X, player.IsPlaying, player["Slide"].Time));
    }

    [Fact]
    public void A_time_and_speed_set_before_play_survive_it()
    {
        player["Slide"].NormalizedTime = 0.5f;
        player["Slide"].Speed = 0.25f;
        player.Play("Slide");
        // Starting at 0.5 and running at a quarter speed for one second gives 0.75 of the way, so
        // x is 7.5.
        RunSeconds(1);
        Assert.Equal(7.5f, arm.LocalPosition.X, Tolerance);
    }

    [Fact]
    public void A_queued_loop_follows_on_and_goes_round_until_stopped()
    {
        player.Play("Slide");
        player.Queue("Spin");
        RunSeconds(0.9f);
        Assert.True(player.IsPlayingClip("Slide"));

        RunUntil(() => player.IsPlayingClip("Spin"));
        // 2.75 turns are 990 degrees, which is 270 after two whole turns.
        RunSeconds(2.75f);
        Assert.Equal(270, arm.LocalEuler.Y, 0.1f);

        player.Stop();
        RunSeconds(0.1f);
        Assert.Equal(270, arm.LocalEuler.Y, 0.1f);
    }

    [Fact]
    public void A_cross_fade_leaves_from_the_present_pose_and_drops_the_queue()
    {
        player.Play("Slide");
        player.Queue("Spin");
        RunSeconds(0.5f);

        player.CrossFade("Rest", 1);
        RunSeconds(0.5f);
        // The fade starts from x = 5 and is half way to -10, which gives -2.5. Had Slide run on
        // beneath the fade, it would have reached 10 and the blend 0.
        Assert.Equal(-2.5f, arm.LocalPosition.X, Tolerance);

        RunSeconds(0.6f);
        // Not playing after the fade also shows that the queued Spin was dropped, since a loop
        // would still be running.
        Assert.Equal((-10, false), (arm.LocalPosition.X, player.IsPlaying));
    }

    [Fact]
    public void A_clone_moves_its_own_objects()
    {
        var twin = player.Owner.Clone();
        twin.Require<ClipPlayer>().Play("Rest");
        RunFrames(1);
        Assert.Equal((-10, 0), (twin.Find("Arm")!.Transform.LocalPosition.X, arm.LocalPosition.X));
    }

    [Fact]
    public void A_missing_clip_or_object_is_named()
    {
        // Adding a clip for an absent object is accepted; the error comes only when it is played.
        player.clips.Add(new Clip("Kick").Turn("Leg", (0, Vector3.Zero)));
        Assert.Contains("Wave", Assert.Throws<KeyNotFoundException>(() => player.Play("Wave")).Message);
        Assert.Contains("Leg", Assert.Throws<InvalidOperationException>(() => player.Play("Kick")).Message);
    }
}
