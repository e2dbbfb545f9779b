/*
 * Runs sound sources against the mixer and checks both what a source reports and the samples that
 * come out. `Listen` stands in for the speakers by advancing the game one frame and then drawing
 * one frame of samples. Most tests call `Mixer.Connect` first, because without it the output is
 * silence. Volume changes are eased in, so many tests look only at the last sample heard.
 */
namespace Vaulters.Engine.Tests.Audio;

public sealed class SoundTests : EngineTest
{
    private const int SamplesPerFrame = Sound.SampleRate / Time.FramesPerSecond;

    [Theory]
    [InlineData(false, 1, 0, 30)]
    [InlineData(true, 1, 0, 30)]
    [InlineData(false, 2, 0, 15)]
    [InlineData(true, 0.5f, 0.25f, 75)]
    public void A_sound_plays_for_the_same_frames_with_and_without_speakers(bool speakers, float pitch, float delay, int frames)
    {
        if (speakers)
            Mixer.Connect();

        // Sounds keep real time: the expected frames hold although the game runs at a tenth of its
        // speed. At pitch 0.5 the half second lasts 60 frames, and the delay of 0.25 seconds adds
        // 15, which makes 75.
        Time.Scale = 0.1f;
        var source = Source(Level(0.5f, seconds: 0.5f));
        source.pitch = pitch;
        source.Play(delay);

        // The sound must still play one frame before its expected end, and may take up to two
        // frames beyond it to finish.
        RunFrames(frames - 1);
        Assert.True(source.IsPlaying);
        RunFrames(3);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Nothing_is_synthesised_without_speakers()
    {
        var synthesised = false;
        // `Source` would read the samples and so synthesise them itself, which is why the
        // unprepared kind is used.
        UnpreparedSource(new Sound("probe", 1, _ => synthesised = true)).Play();

        Assert.All(Listen(frames: 5), sample => Assert.Equal(0, sample));
        Assert.False(synthesised);
    }

    [Fact]
    public void A_sound_that_is_still_being_synthesised_holds_nothing_up_and_is_heard_once_it_is_ready()
    {
        Mixer.Connect();
        using var mayFinish = new ManualResetEventSlim();
        var slow = new Sound("slow", 1, samples =>
        {
            // The time limit keeps a failed test from leaving the synthesis waiting for good.
            mayFinish.Wait(TimeSpan.FromSeconds(10));
            Array.Fill(samples, 0.5f);
        });
        UnpreparedSource(slow).Play();
        Source(Level(0.25f, seconds: 1)).Play();
        Assert.Equal(0.25f, Listen(frames: 2)[^1]);

        mayFinish.Set();
        // Reading the samples waits for the synthesis to finish, so the next frames are sure to
        // have both sounds: 0.5 + 0.25.
        _ = slow.Samples;
        Assert.Equal(0.75f, Listen(frames: 2)[^1]);
    }

    [Fact]
    public void A_paused_game_is_silent()
    {
        Mixer.Connect();
        Source(Level(0.5f, seconds: 1)).Play();
        Lifecycle.SetPaused(true);

        Assert.Equal(0, Listen(frames: 2)[^1]);
    }

    [Fact]
    public void A_loop_follows_its_volume_and_stops_without_a_click()
    {
        Mixer.Connect();
        // The sound is shorter than a frame, so it wraps round many times in ten frames and a gap
        // at the seam would show up as a jump.
        var source = Source(Level(0.5f, seconds: 0.01f));
        source.loop = true;
        source.Play();
        var loud = Listen(frames: 10);
        source.volume = 0.5f;
        var quiet = Listen(frames: 10);
        source.Stop();
        var stopped = Listen(frames: 10);

        Assert.Equal([0.5f, 0.25f, 0], new[] { loud[^1], quiet[^1], stopped[^1] });
        // The leading zero includes the step from silence to the first sample. At 0.002 a sample
        // at most, reaching 0.5 takes at least 250 samples.
        float[] all = [0, .. loud, .. quiet, .. stopped];
        Assert.InRange(all.Zip(all.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.002f);
    }

    [Fact]
    public void A_paused_sound_resumes_where_it_was_and_a_playing_one_restarts()
    {
        Mixer.Connect();
        var source = Source(new Sound("ramp", 1, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = (float)i / samples.Length;
        }));
        source.Play();
        Listen(frames: 30);
        source.Pause();
        Assert.Equal(0, Listen(frames: 30)[^1]);

        source.Play();
        // Thirty frames reached 0.5 on the ramp and six more give 0.6, so the pause took up none
        // of the sound. The second `Play` finds it running and starts over, which gives 0.1.
        Assert.Equal(0.6f, Listen(frames: 6)[^1], 0.01f);
        source.Play();
        Assert.Equal(0.1f, Listen(frames: 6)[^1], 0.01f);
    }

    [Fact]
    public void A_pile_of_loud_sounds_never_clips_and_the_master_volume_silences_it()
    {
        Mixer.Connect();
        for (var i = 0; i < 100; i++)
            Source(Level(1, seconds: 1)).Play();

        // A plain sum would be 100. The lower bound makes sure that the pile is held in without
        // becoming quiet.
        Assert.All(Listen(frames: 5), sample => Assert.InRange(sample, 0.7f, 1));
        Mixer.MasterVolume = 0;
        Assert.Equal(0, Listen(frames: 2)[^1]);
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0)]
    public void When_its_source_is_destroyed_a_one_shot_rings_out_and_a_loop_ends(bool loop, float heard)
    {
        Mixer.Connect();
        var source = Source(Level(0.5f, seconds: 1));
        source.loop = loop;
        source.Play();
        source.Owner.Destroy();

        Assert.Equal(heard, Listen(frames: 5)[^1]);
    }

    private static Sound Level(float level, float seconds) => new("level", seconds, samples => Array.Fill(samples, level));

    private static SoundSource Source(Sound sound)
    {
        // Synthesising ahead makes the sound ready for its first frame; otherwise the start of it
        // could be missing from what is heard.
        _ = sound.Samples;
        return UnpreparedSource(sound);
    }

    private static SoundSource UnpreparedSource(Sound sound) => new SceneObject("Source").Add(new SoundSource { sound = sound });

    private static float[] Listen(int frames)
    {
        var heard = new float[frames * SamplesPerFrame];
        for (var frame = 0; frame < frames; frame++)
        {
            RunFrames(1);
            Mixer.Fill(heard.AsSpan(frame * SamplesPerFrame, SamplesPerFrame));
        }

        return heard;
    }
}
