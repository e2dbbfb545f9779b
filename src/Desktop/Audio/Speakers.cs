using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Sound = Vaulters.Engine.Audio.Sound;

namespace Vaulters.Desktop.Audio;

/// <summary>
/// Plays the <see cref="Mixer"/> until disposed. The sound device pulls from it on a thread of its own, so a slow frame leaves no gap.
/// Without a device the game is silent.
/// </summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BitsPerSample = 32;

    /// <summary>A sound server that does not answer must not keep the game from quitting.</summary>
    private static readonly TimeSpan PatienceAtQuit = TimeSpan.FromSeconds(1);

    private readonly Task<AudioStream?> opening;

    public Speakers()
    {
        Mixer.Connect();

        // Finding a device can take a good part of a second, which the first frame need not wait for.
        opening = Task.Run(Open);
        opening.Detach();
    }

    public void Dispose()
    {
        Mixer.Disconnect();
        if (Task.WaitAny([opening], PatienceAtQuit) < 0 || opening is not { IsCompletedSuccessfully: true, Result: { } stream })
            return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private static AudioStream? Open()
    {
        SilenceAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Mixer.Disconnect();
            return null;
        }

        var stream = Raylib.LoadAudioStream(Sound.SampleRate, BitsPerSample, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &OnSamplesWanted);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    /// <summary>Left to itself, Linux's sound library prints several lines for each device that it tries and does not find.</summary>
    private static void SilenceAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;

        var setErrorHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setErrorHandler)(&OnAlsaComplaint);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnAlsaComplaint()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnSamplesWanted(void* samples, uint count) => Mixer.Fill(new Span<float>(samples, (int)count));
}
