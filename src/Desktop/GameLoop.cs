using System.Diagnostics;
using System.Runtime.InteropServices;
using Vaulters.Desktop.Audio;
using Vaulters.Desktop.Rendering;
using Vaulters.Desktop.Windowing;
using Vaulters.Host;

namespace Vaulters.Desktop;

/// <summary>Plays the game in its window until the player, the game or the system ends it.</summary>
internal sealed class GameLoop(GameWindow window)
{
    /// <summary>A restored window stays black until the game has noticed, so it looks as often as it would draw.</summary>
    private static readonly TimeSpan NapWhileMinimised = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);
    private static readonly TimeSpan ShortestNap = TimeSpan.FromMilliseconds(1);

    private readonly FramePacer pacer = new();
    private readonly Action draw = window.Draw;
    private long lastTick;
    private static volatile bool isSignalled;

    private bool IsOver => isSignalled || window.IsClosing;

    public static void Play(StartOptions options)
    {
        // A mistake in the options is named before any trouble with the display.
        var variant = Product.Check(options);
        LogConsole.Written += ShowTrouble;
        UrlOpener.Launcher = UrlOpener.LaunchWithSystem;
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndAtSignal);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndAtSignal);
        using var onHangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, EndAtSignal);

        // The player's files and the services come before the window, so that what the first picture shows is modelled on other
        // threads while the window opens. They are not touched when there is no display, and they read that a window will come.
        DisplayCheck.RequireDisplay();
        App.HasWindow = true;
        Task.Run(SkyPainter.PaintAhead).Detach();
        using var product = Product.Open(options);
        using var window = new GameWindow(variant);
        using var speakers = new Speakers();
        var loop = new GameLoop(window);
        try
        {
            // A signal that came while the window opened ends the game before its first scene is built.
            if (!isSignalled)
                product.LoadFirstScene();
            loop.Run();
        }
        finally
        {
            Product.Quit();
        }
    }

    private static void ShowTrouble(LogEntry entry)
    {
        // What a module writes under its bracketed tag is routine, at whatever level, and is left to game.log.
        if (entry.Level != LogLevel.Info && !entry.Message.StartsWith('['))
            Console.Error.WriteLine(entry);
    }

    private static void EndAtSignal(PosixSignalContext signal) => signal.Cancel = isSignalled = true;

    private void Run()
    {
        // A signal that came while the first scene was being built ends the game before it builds the rest.
        if (IsOver)
            return;
        FrameLoop.Step(draw);
        lastTick = Stopwatch.GetTimestamp();
        while (!IsOver)
        {
            var wasPaused = Lifecycle.IsPaused;
            window.GatherInput();
            var passed = TakePassedTime();
            if (Lifecycle.IsPaused)
                Nap(NapWhileMinimised);
            else if (wasPaused)
            {
                // A restored window is black until its first picture, which need not wait for the pacer. The nap was no game time.
                RunFrames(1);
            }
            else
                RunFrames(pacer.Advance(passed));
        }
    }

    /// <summary>A picture still waiting to be shown would wait out the nap too.</summary>
    private void Nap(TimeSpan span)
    {
        window.ShowDrawnPicture();
        Thread.Sleep(span);
    }

    private TimeSpan TakePassedTime() => Stopwatch.GetElapsedTime(lastTick, lastTick = Stopwatch.GetTimestamp());

    private void RunFrames(int count)
    {
        if (count == 0)
            Nap(pacer.UntilNextFrame + ShortestNap);
        for (var left = count; left > 0; left--)
            FrameLoop.Step(left == 1 ? draw : null);
    }
}
