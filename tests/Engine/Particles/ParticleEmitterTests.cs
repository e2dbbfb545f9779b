/*
 * Checks how many particles an emitter has, where they are and when it counts as finished. The
 * tests set the fields before the emitter joins its object, run frames, and compare counts or
 * bounds. Lifetimes outlast the run where counts are compared, so that no particle dies in
 * between. Play, Clear and the end of a one-shot take in the emitters below.
 */
namespace Vaulters.Engine.Tests.Particles;

public sealed class ParticleEmitterTests : EngineTest
{
    /// <summary>
    /// By distance, 60 strides of 0.5 at 2 a unit would make 60, but the first stride comes before
    /// the emitter's first frame and gives none. A jump of 100 in a frame emits nothing, a negative
    /// rate counts as none, and 5000 a second stops at 300 particles.
    /// </summary>
    [Theory]
    [InlineData(25, 0, 0, 25)]
    [InlineData(0, 2, 0.5f, 59)]
    [InlineData(0, 2, 100, 0)]
    [InlineData(-25, 0, 0, 0)]
    [InlineData(5000, 0, 0, 300)]
    public void A_second_of_flow_follows_the_rates(float rate, float rateOverDistance, float stride, int count)
    {
        var emitter = Place(new() { rate = rate, rateOverDistance = rateOverDistance, lifetime = 10 });
        for (var i = 0; i < Time.FramesPerSecond; i++)
        {
            emitter.Transform.Position += new Vector3(0, 0, stride);
            RunFrames(1);
        }

        Assert.InRange(emitter.Count, count - 1, count);
    }

    [Fact]
    public void A_loop_fires_each_burst_once_a_round_while_it_is_emitting()
    {
        var emitter = Place(new() { bursts = [new(1), new(10, Time: 0.25f)], duration = 0.5f, lifetime = 10 });
        RunSeconds(1.4f);
        // In 1.4 s three rounds begin, at 0, 0.5 and 1, and the later burst falls at 0.25, 0.75
        // and 1.25: 3 * 1 + 3 * 10.
        Assert.Equal(33, emitter.Count);

        emitter.emitting = false;
        RunSeconds(1);
        // A direct Emit works even while emitting is off.
        emitter.Emit(2);
        Assert.Equal(35, emitter.Count);
    }

    [Fact]
    public void Play_stop_and_clear_reach_the_emitters_below()
    {
        var parent = Place(new() { playsAtStart = false });
        var child = new SceneObject("Child", parent.Owner).Add(new ParticleEmitter { playsAtStart = false, rate = 60 });
        parent.Play();
        RunFrames(10);
        parent.Stop();
        // An emitter counts as playing while it has particles: the parent never had one, but the
        // child's are still in the air.
        Assert.Equal((false, true), (parent.IsPlaying, child.IsPlaying));
        parent.Clear();
        Assert.False(child.IsPlaying);
    }

    [Fact]
    public void A_one_shot_destroys_itself_only_when_all_its_particles_are_gone()
    {
        var parent = Place(new() { loops = false, duration = 0.1f, destroysWhenDone = true });
        // The parent emits nothing and is over after 0.1 s, but these five live until 2 s, so it
        // has to stand at 1.9 s and be gone at 2.2 s.
        new SceneObject("Child", parent.Owner).Add(new ParticleEmitter { loops = false, bursts = [new(5)], lifetime = 2 });
        RunSeconds(1.9f);
        Assert.True(parent.Exists());
        RunSeconds(0.3f);
        Assert.False(parent.Exists());
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 50)]
    public void Only_particles_in_local_space_go_along_with_their_emitter(bool inWorldSpace, float x)
    {
        var emitter = Place(new() { inWorldSpace = inWorldSpace, spread = 0, speed = 6, lifetime = 5 });
        // Turns forward to up, so at speed 6 without spread the particle is 6 high after a second.
        emitter.Transform.Euler = new(-90, 0, 0);
        emitter.Emit(1);
        // Moved after the particle is out, so it tells whether the particle is tied to the
        // emitter.
        emitter.Transform.Position = new(50, 0, 0);
        RunSeconds(1);
        Near.Equal(new(x, 6, 0), emitter.Bounds.Centre, 0.01f);
    }

    private static ParticleEmitter Place(ParticleEmitter emitter) => new SceneObject("Effect").Add(emitter);
}
