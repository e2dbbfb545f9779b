/*
 * Checks what a clone takes from its original and what it leaves behind. Gadget has a field of
 * each kind that matters: plain values, a list of parts, references inside and outside its own
 * tree, and a wired event. References into the cloned tree are turned to the copy, those to the
 * outside stay, and counters and run-time listeners are dropped. Templates from Resources are left
 * without callbacks until they are cloned.
 */
namespace Vaulters.Engine.Tests.Objects;

public sealed class CloningTests : EngineTest
{
    [Fact]
    public void A_clone_has_the_designer_values_pointed_at_itself_and_no_run_time_state()
    {
        var outside = new SceneObject("outside");
        var original = new SceneObject("root").Add(new Gadget { speed = 3, outside = outside, curve = Curve.Constant(1) });
        original.parts.Add(new() { target = new SceneObject("arm", original.Owner).Transform });
        // Wired to the gadget's own method, so the copy's event must call the copy. The next wire
        // aims outside and must keep its target and its argument.
        original.fired.Wire(original.Count);
        original.fired.Wire(outside.SetActive, false);
        var heard = 0;
        original.fired.AddListener(() => heard++);
        original.Count();

        var copy = original.Owner.Clone(new Vector3(1, 2, 3), Quaternion.Identity).Require<Gadget>();
        Assert.Equal(0, copy.Calls);
        // Raised on the copy alone: its count goes from 0 to 1, the original stays at the 1 from
        // its direct call, and the listener added at run time hears nothing.
        copy.fired.Invoke();

        Assert.Equal((3, new Vector3(1, 2, 3)), copy.AtCreation);
        Assert.Same(copy.Transform.Children[0], Assert.Single(copy.parts).target);
        Assert.Same(original.Transform.Children[0], original.parts[0].target);
        Assert.Same(outside, copy.outside);
        Assert.Same(original.curve, copy.curve);
        Assert.Equal((1, 1, 0, false), (original.Calls, copy.Calls, heard, outside.ActiveSelf));
    }

    [Fact]
    public void A_named_template_gets_no_callbacks_and_is_not_found_until_it_is_cloned()
    {
        Resources.Register("Gadgets/One", () => new SceneObject("one").Add<Gadget>().Owner);
        var request = Resources.LoadLater<Gadget>("Gadgets/One");
        // The request is answered in a later frame, never at once.
        Assert.Null(request.Result);
        RunFrames(1);

        Assert.False(request.Result!.IsCreated);
        Assert.Null(Stage.Find<Gadget>());
        Assert.True(request.Result.Owner.Clone().Require<Gadget>().IsCreated);
    }

    [Fact]
    public void A_closure_cannot_be_wired() => Assert.Throws<ArgumentException>(() => new WiredEvent().Wire(() => RunFrames(Logged.Count)));

    private sealed class Part
    {
        public Transform? target;
    }

    /// <summary>
    /// The readonly event and list are carried over like the other public fields, whereas Calls,
    /// with its private setter, starts at 0 in a copy.
    /// </summary>
    private sealed class Gadget : Component
    {
        public readonly WiredEvent fired = new();
        public readonly List<Part> parts = [];
        public float speed;
        public SceneObject? outside;
        public Curve? curve;

        public int Calls { get; private set; }

        public (float Speed, Vector3 Position) AtCreation { get; private set; }

        public void Count() => Calls++;

        /// <summary>
        /// Notes what is in place at creation, which shows that values and pose are set before the
        /// callback.
        /// </summary>
        protected override void OnCreate() => AtCreation = (speed, Transform.Position);
    }
}
