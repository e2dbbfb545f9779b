/*
 * Drives the sound manager, the play handler and the vibration controller in a simulated scene and
 * reads back what is playing. The manager is set up once per test in the sfx field. The handler
 * tests never pass it on: they add a handler, let the clock run, then ask the manager about the
 * clip. The haptics test collects pulses from an event instead.
 */
using static Vaulters.World.SfxManager.ClipType;

namespace Vaulters.Tests.World;

public sealed class SfxTests : EngineTest
{
    /// <summary>
    /// A clip is named after its index, and the array ends just before blender, which makes blender
    /// a clip type with no sound behind it.
    /// </summary>
    private readonly SfxManager sfx = new SceneObject("Sound").Add(new SfxManager
    {
        clips = [.. Enumerable.Range(0, (int)blender).Select(i => new Sound($"{i}", 1, _ => { }))],
    });

    [Fact]
    public void Switching_sound_off_clicks_stops_the_loops_and_is_remembered()
    {
        sfx.PlaySoundLoop(engineLoop);
        sfx.SwitchSoundEnabled();
        sfx.PlaySound(flag);

        Assert.Equal(
            [$"{(int)buttonDown}"], sfx.GetAll<SoundSource>().Where(source => source.IsPlaying).Select(source => source.sound!.Name));
        Assert.Equal(0, Preferences.GetInt("sfxEnabled", 1));
    }

    [Fact]
    public void A_playing_loop_is_repitched_only_on_purpose_and_only_in_a_run()
    {
        sfx.PlaySoundLoop(engineLoop, pitch: 0.5f, volume: 0.2f);
        // Neither a second start with the default pitch nor a SetSoundPitch outside gameplay moves
        // the loop off 0.5.
        sfx.PlaySoundLoop(engineLoop);
        sfx.SetSoundPitch(engineLoop, 3);
        Assert.Equal(0.5f, sfx.GetSoundPitch(engineLoop));

        GameManager.inGameplay = true;
        sfx.SetSoundPitch(engineLoop, 2);
        Assert.Equal(2, sfx.GetSoundPitch(engineLoop));
    }

    [Fact]
    public void A_clip_without_a_source_is_logged_once_and_skipped()
    {
        sfx.PlaySound(blender);
        sfx.StopSound(blender);
        Assert.Single(Logged, entry => entry.Message.Contains(nameof(blender)));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0)]
    public void A_handler_waits_out_its_delay_and_stops_after_its_duration(float delay)
    {
        // With the clock already at 3, a delay of 0.5 counted from zero would be over at once and
        // the next assertion would fail.
        RunSeconds(3);
        new SceneObject("Siren").Add(new SfxPlayHandler
        {
            clips = [truckSirens], startOnAwake = true, loop = true, useTimeForDelay = true, delay = delay, playDuration = 2,
        });
        Assert.Equal(delay == 0, sfx.IsPlaying(truckSirens));

        // For a delay of 0.5 the sound ends at 2.5: it still plays at 2.4 and is silent at 2.6.
        RunSeconds(delay + 1.9f);
        Assert.True(sfx.IsPlaying(truckSirens));
        RunSeconds(0.2f);
        Assert.False(sfx.IsPlaying(truckSirens));
    }

    [Fact]
    public void A_handler_fades_in_and_out()
    {
        GameManager.inGameplay = true;
        var handler = new SceneObject("Rain")
            .Add(new SfxPlayHandler { clips = [rain], loop = true, useStartDuration = true, useStopDuration = true });
        handler.InvokePlaySfx();
        RunSeconds(0.5f);
        // Fading moves the pitch between 0.5 and 1 within a second: 0.75 halfway in, 0.55 after
        // 0.9 seconds of fading out.
        Assert.Equal(0.75f, sfx.GetSoundPitch(rain), 0.02f);

        RunSeconds(1);
        handler.StopSfx();
        RunSeconds(0.9f);
        Assert.Equal((true, 0.55f), (sfx.IsPlaying(rain), MathF.Round(sfx.GetSoundPitch(rain), 2)));
        RunSeconds(0.2f);
        Assert.False(sfx.IsPlaying(rain));
    }

    [Fact]
    public void Pulses_keep_their_distance_unless_forced()
    {
        List<HapticImpact> felt = [];
        Haptics.Played += felt.Add;
        new SceneObject("Vibration").Add<VibrationController>();
        RunFrames(1);

        Vibration.PlayLightVibe();
        RunSeconds(0.1f);
        // Dropped, being 0.1 seconds after the light pulse, while the forced one passes. The last
        // heavy pulse comes 0.2 seconds after that and is felt.
        Vibration.PlayHeavyVibe();
        Vibration.PlayMediumVibe(force: true);
        RunSeconds(0.2f);
        Vibration.PlayHeavyVibe();
        Assert.Equal([HapticImpact.Light, HapticImpact.Medium, HapticImpact.Heavy], felt);
    }
}
