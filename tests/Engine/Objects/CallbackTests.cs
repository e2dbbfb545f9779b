/*
 * Pins down the order in which the engine calls components, sequences, posted work, drawing and
 * scene loads. Probes write each callback into the shared diary, and the tests compare the diary
 * with the expected order. Destruction and loading are only asked for during a frame and carried
 * out at its end, so many tests run a frame first to get creation and start over with, then clear
 * the diary.
 */
namespace Vaulters.Engine.Tests.Objects;

public sealed class CallbackTests : EngineTest
{
    private readonly List<string> diary = [];

    [Fact]
    public void A_scene_is_built_whole_then_created_then_started()
    {
        LoadScene(() =>
        {
            var first = Probe.On("a", diary);
            // Joined to the diary writer, so it runs after "a.create" is noted. Finding 2 shows
            // that b is already in the scene though its own creation comes later. The empty
            // strings for other callbacks are filtered out below.
            first.heard += callback => diary.Add(callback == "create" ? $"finds {Stage.FindAll<Probe>().Count}" : "");
            Probe.On("b", diary);
            diary.Add("built");
        });
        RunFrames(1);

        Assert.Equal(
            "built a.create finds 2 a.enable b.create b.enable a.start b.start a.frame b.frame a.late b.late",
            string.Join(' ', diary.Where(line => line != "")));
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = Probe.On("a", diary);
        RunFrames(1);
        // Started in the reverse of the order in which they should resume, so the expected line
        // shows the phases and not the order of starting.
        probe.StartSequence(Note(Wait.EndOfFrame, "end"));
        probe.StartSequence(Note(Wait.Frame, "sequence"));
        probe.StartSequence(Note(Wait.PhysicsStep, "stepped"));
        MainThread.Post(() => diary.Add("queued"));
        // Asked for before the frame, yet the probe still gets its physics, frame and late calls;
        // it goes after the picture and the sequences that wait for the end.
        probe.Owner.Destroy();
        Stage.Register("Next", () => diary.Add("load"));
        Stage.LoadAdditive("Next");
        diary.Clear();

        FrameLoop.Step(() => diary.Add("draw"));

        Assert.Equal("queued a.physics stepped a.frame sequence a.late draw end a.disable a.destroy load", string.Join(' ', diary));
    }

    [Fact]
    public void A_frame_that_ends_by_replacing_the_scenes_draws_no_picture()
    {
        Stage.Register("Next", () => { });
        var pictures = 0;
        Stage.LoadAdditive("Next");
        // The additive load leaves the old scenes standing, so this frame is drawn. The frame of
        // the full load is not, and the one after it is: 2 pictures.
        FrameLoop.Step(() => pictures++);
        Stage.Load("Next");
        FrameLoop.Step(() => pictures++);
        FrameLoop.Step(() => pictures++);
        Assert.Equal(2, pictures);
    }

    [Fact]
    public void An_inactive_object_is_created_inside_its_first_activation()
    {
        Probe probe = null!;
        // Switched off while the scene is still being built, before any callback could come.
        LoadScene(() => (probe = Probe.On("a", diary)).Owner.SetActive(false));
        RunFrames(2);
        Assert.Empty(diary);
        Assert.Null(Stage.Find<Probe>());
        Assert.Same(probe, Stage.Find<Probe>(includeInactive: true));

        // Creation happens inside this call, as no frame runs before the diary is read. Later
        // activations give enable alone.
        probe.Owner.SetActive(true);
        probe.Owner.SetActive(false);
        probe.Owner.SetActive(true);
        Assert.Equal(["a.create", "a.enable", "a.disable", "a.enable"], diary);
    }

    [Fact]
    public void A_disabled_component_keeps_its_sequences_and_loses_its_frames()
    {
        var probe = Probe.On("a", diary);
        RunFrames(1);
        probe.StartSequence(Note(Wait.Frame, "sequence"));
        diary.Clear();
        // Only the component is disabled, not its object, so the sequence resumes once while frame
        // and late calls stop.
        probe.Enabled = false;
        RunFrames(3);

        Assert.Equal(["a.disable", "sequence"], diary);
    }

    [Fact]
    public void A_throwing_callback_is_logged_with_its_object_and_the_frame_goes_on()
    {
        ExpectFaults();
        var broken = new SceneObject("broken").Add<Probe>();
        // Only the frame callback throws. The conditional gives the throw a place in an
        // expression, and its value is discarded.
        broken.heard = callback => _ = callback == "frame" ? throw new InvalidOperationException("Bang") : 0;
        Probe.On("b", diary);
        RunFrames(1);

        Assert.Contains("b.late", diary);
        // The logged context is the component itself rather than the object that holds it.
        Assert.Same(broken, Assert.Single(Logged).Context);
        Assert.Equal(1, Faults.Count);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_subtree()
    {
        var parent = Probe.On("a", diary);
        var child = Probe.On("b", diary, parent.Owner);
        parent.Owner.Destroy(0.5f);
        // Half a second is 30 frames of 1/60 s, so after 29 the child is still there and the next
        // frame takes it.
        RunFrames(29);
        Assert.True(child.Exists());

        RunFrames(1);
        Assert.Null(child.OrNull());
        Assert.Empty(Stage.Active.Roots);
        // The whole subtree is disabled, parent first, before any of it is destroyed.
        Assert.Equal(["a.disable", "b.disable", "a.destroy", "b.destroy"], diary[^4..]);
    }

    [Fact]
    public void Loads_wait_for_the_end_of_the_frame_and_spare_persistent_objects()
    {
        Stage.Register("Level", () => Probe.On("level", diary));
        LoadScene(() => Probe.On("main", diary), "Main");
        var kept = new SceneObject("kept");
        Stage.KeepAcrossLoads(kept);
        // The scene is not there yet, so this has nothing to remove and must not cancel the load
        // that follows.
        Stage.Unload("Level");
        Stage.LoadAdditive("Level");
        Assert.Null(Stage.GetScene("Level"));
        RunSeconds(1);
        Assert.Equal("level", Assert.Single(Stage.GetScene("Level")!.Roots).Name);

        diary.Clear();
        Stage.Load("Main");
        // An unknown name is logged and skipped; the load of Main asked for just before still goes
        // through.
        Stage.Load("Missing");
        RunFrames(1);

        // Level goes first and is finished with before Main is disabled. Main is then built anew,
        // although it was loaded already.
        Assert.Equal(["level.destroy", "main.disable", "main.destroy", "main.create", "main.enable"], diary[^5..]);
        Assert.Equal("Main", Assert.Single(Stage.Loaded).Name);
        Assert.Same(kept, Stage.FindObject("kept"));
        // The level clock starts again with the load while the game clock runs on.
        Assert.Equal(0, Time.SinceLevelLoad);
        Assert.True(Time.Now > 1);
        Assert.Contains("Missing", Assert.Single(Logged).Message);
    }

    private IEnumerable<Wait> Note(Wait wait, string note)
    {
        // What follows the yield runs when the wait is over, so the note marks the moment of
        // resuming.
        yield return wait;
        diary.Add(note);
    }
}
