/*
 * Tries the particle effects: two ways of reusing a fixed number of emitters, speed lines that
 * follow a body, and confetti. Emitter builds the short, silent emitter that the first three tests
 * copy or steer. Positions and counts then show which slot was used and whether it was started
 * again.
 */
using Effects;

namespace Vaulters.Tests.World;

public sealed class ParticlePoolTests : EngineTest
{
    [Fact]
    public void A_full_pool_takes_over_its_oldest_slot_and_a_missing_pool_does_nothing()
    {
        var first = Emitter();
        var pool = new SceneObject("Pool").Add(new ParticleBuffer { firstParticle = first.Owner, particlesBufforCount = 3 });
        var particles = pool.Owner.Add(new ParticleController { particleBuffers = [pool] });
        RunFrames(1);

        // Three slots take x = 0, 1 and 2, and the fourth call goes back to the first. That
        // emitter moves to 3 and holds 10 particles, since its earlier 5 are not cleared.
        for (var x = 0; x < 4; x++)
            particles.ShowParticle(new Vector3(x, 0, 0), ParticleController.Type.sparkles, 5);

        // No buffer serves this type, so the call must pass without an error and without touching
        // the first emitter.
        particles.PlayParticles(Vector3.Zero, ParticleController.Type.shredderParticles);
        Assert.Equal((3, 10), (first.Transform.Position.X, first.Count));

        particles.StopParticles(ParticleController.Type.sparkles, clear: true);
        Assert.Empty(Stage.FindAll<ParticleEmitter>());
    }

    [Fact]
    public void An_effect_is_not_shown_again_until_it_has_played_out()
    {
        var emitter = Emitter();
        var splash = emitter.Owner.Add(new Effect { particles = [emitter] });
        var maker = new SceneObject("Maker").Add(new EffectMaker { effects = [new() { effect = splash, bufferCount = 2 }] });
        for (var x = 1; x <= 3; x++)
            maker.Show(EffectTypeEnum.WaterSplash, new Vector3(x, 0, 0));

        // Both copies are still playing when the third call comes, so it is dropped; unlike the
        // pool above, nothing is taken over. After two seconds the first copy is free and moves to
        // 4.
        Assert.Equal([1, 2], Stage.FindAll<Effect>().Select(effect => effect.Transform.Position.X));
        RunSeconds(2);
        maker.Show(EffectTypeEnum.WaterSplash, new Vector3(4, 0, 0));
        Assert.Equal(4, splash.Transform.Position.X);
    }

    [Fact]
    public void Speed_lines_follow_the_body_and_fade_for_good()
    {
        var body = new SceneObject("Vehicle").Add(new Body { UsesGravity = false });
        body.Velocity = new Vector3(20, 0, 0);
        var emitter = Emitter();
        var lines = emitter.Owner.Add(new SpeedParticlesController { bodyRigid = body, emissionFactor = 2 });
        RunFrames(2);
        Assert.Equal(0, emitter.rate);

        lines.ShowParticle();
        RunFrames(2);
        // The rate is speed times factor, 20 × 2 = 40, and the emitter faces along the velocity.
        Assert.Equal(40, emitter.rate, 0.1f);
        Assert.Equal(1, emitter.Transform.Forward.X, 0.001f);

        lines.FadeOutParticle();
        RunSeconds(2.1f);
        // Once the fade is over, asking for the lines again must leave the rate at zero although
        // the body still moves.
        lines.ShowParticle();
        RunFrames(2);
        Assert.Equal(0, emitter.rate);
    }

    [Fact]
    public void Confetti_falls_for_its_time_and_then_rests()
    {
        var area = UiCanvas.Create("Canvas", 0).Owner.AddRect("Area", Placement.Fill());
        // The template lives on a canvas of its own, so it is not counted among the pieces in the
        // area.
        var piece = UiCanvas.Create("Templates", 0).Owner.AddRect("Piece", Placement.Centred(10, 10)).Add<Image>();
        var confetti = area.Add(new Window_Confetti { pfConfetti = piece.Transform, colorArray = [Colour.White], SPAWN_COUNT_MAX = 40 });
        confetti.Show(1);
        RunFrames(1);
        Assert.Equal(6, area.GetAllInChildren<Image>().Count);

        RunSeconds(0.5f);
        // Half a second is enough to reach the limit of 40. Later the pieces are gone and the
        // component has switched itself off.
        Assert.Equal(40, area.GetAllInChildren<Image>().Count);
        RunSeconds(8);
        Assert.Equal((0, false), (area.GetAllInChildren<Image>().Count, confetti.Enabled));
    }

    /// <summary>
    /// One burst, no loop and a duration of 0.1 seconds let an effect play out within a test, and
    /// nothing is emitted until a test asks for it.
    /// </summary>
    private static ParticleEmitter Emitter() =>
        new SceneObject("Emitter").Add(new ParticleEmitter { playsAtStart = false, loops = false, duration = 0.1f, bursts = [new(1)] });
}
