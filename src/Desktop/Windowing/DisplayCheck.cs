using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vaulters.Desktop.Windowing;

/// <summary>Raylib crashes when it cannot open its window, so failure is caught before it gets that far.</summary>
internal static unsafe class DisplayCheck
{
    /// <summary>The window system's errors for no OpenGL, too old an OpenGL and no usable pixel format, and its last word.</summary>
    private static readonly string[] FatalWarnings = ["Error: 65542", "Error: 65543", "Error: 65545", "GLFW: Failed to initialize"];

    private static bool hasAnswered;

    /// <summary>Throws unless a display answers. Once one has, it is not asked again.</summary>
    public static void RequireDisplay()
    {
        if (!OperatingSystem.IsLinux() || hasAnswered)
            return;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            throw new DisplayException("No window can be opened: the X11 libraries are not installed.");

        var display = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
        if (display == 0)
            throw new DisplayException("There is no display to open a window on. Start the game from a desktop, or set DISPLAY.");

        // The connection stays open: a server that has lost its last client resets, and would refuse the window's.
        hasAnswered = true;
    }

    /// <summary>Silences Raylib, except to end the program with one line when the driver cannot give it a window.</summary>
    public static void WatchStartUp()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* values)
    {
        if (!FatalWarnings.Any(Logging.GetLogMessage((nint)format, (nint)values).Contains))
            return;
        Console.Error.WriteLine("No window can be opened: the graphics driver does not offer OpenGL 3.3.");
        Environment.Exit(1);
    }
}
