using Raylib_cs;
using Vaulters.Desktop.OpenGl;
using Vaulters.Desktop.Rendering;
using Vaulters.Desktop.Windowing;

namespace Vaulters.Desktop;

/// <summary>The game's one window. It belongs to the thread that opened it. Trouble with it is a <see cref="DisplayException"/>.</summary>
public sealed class GameWindow : IDisposable
{
    private const int UsualHeight = 960;
    private const int LeastHeight = 320;

    /// <summary>Leaves room for the title bar and the desktop's panels.</summary>
    private const float ShareOfMonitor = 0.88f;

    /// <summary>Heights come in steps that make the width a whole number too.</summary>
    private const int HeightStep = 16;

    private readonly Renderer renderer;
    private readonly string icon;
    private readonly WindowInput input = new();
    private bool hasUnshownPicture;

    /// <param name="variant">The product shown, which names the window and gives it its icon.</param>
    /// <param name="height">In pixels; without one, as tall as suits the monitor.</param>
    /// <param name="waitsForMonitor">Shows pictures in step with the monitor, which a benchmark does not want.</param>
    public GameWindow(string variant, int? height = null, bool waitsForMonitor = true)
    {
        icon = ProductFace.IconOf(variant);
        DisplayCheck.RequireDisplay();
        DisplayCheck.WatchStartUp();
        DriverSettings.Apply();
        var pacing = waitsForMonitor ? ConfigFlags.VSyncHint : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow | pacing);
        Raylib.InitWindow(WidthFor(height ?? UsualHeight), height ?? UsualHeight, ProductFace.TitleOf(variant));
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WidthFor(LeastHeight), LeastHeight);
        if (height is null)
            FitMonitor();

        Camera.Device = renderer = new Renderer();
        App.HasWindow = true;
    }

    /// <summary>What the driver has been given to draw since the window opened.</summary>
    public DrawTally Drawn => renderer.Tally;

    /// <summary>The player has asked to close it.</summary>
    public bool IsClosing => Raylib.WindowShouldClose();

    private static PixelArea Whole => new(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    private static PixelArea Portrait => Letterbox.Fit(Whole.Width, Whole.Height);

    /// <summary>Passes what the player has done since the last call on to the engine.</summary>
    public void GatherInput() => input.Gather();

    /// <summary>Keeps the window alive for a program that plays by itself.</summary>
    public void DiscardInput() => Raylib.PollInputEvents();

    /// <summary>
    /// Draws the game as it is now, and shows it; with a software driver, only when the next picture is begun or the game naps.
    /// The window appears with its first picture.
    /// </summary>
    public void Draw()
    {
        ShowDrawnPicture();
        renderer.DrawFrame(Whole, Portrait);
        var isFirst = Raylib.IsWindowHidden();
        if (isFirst)
        {
            // Only now, so that the window is not black while its first picture is drawn.
            WindowIcon.Show(icon);
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }

        // Showing a picture waits until its pixels are filled. A software driver fills them on the other cores, which would stand idle
        // while the game steps the next frame; so the picture is shown after that step, and the two are done side by side.
        hasUnshownPicture = true;
        if (isFirst || !Driver.IsSoftware)
            ShowDrawnPicture();
    }

    /// <summary>Shows the picture last drawn, if it is not on the screen yet.</summary>
    public void ShowDrawnPicture()
    {
        if (!hasUnshownPicture)
            return;
        hasUnshownPicture = false;
        Raylib.SwapScreenBuffer();
    }

    /// <summary>A picture of the game as it is now, without the bars.</summary>
    public Texture Screenshot()
    {
        ShowDrawnPicture();
        renderer.DrawFrame(Whole, Portrait);
        return Renderer.ReadWindow(Portrait);
    }

    public void Dispose()
    {
        Camera.Device = null;
        Raylib.CloseWindow();
    }

    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var tallest = MathF.Min(room.Y * ShareOfMonitor, room.X * Screen.Height / Screen.Width);
        var height = Math.Max((int)tallest / HeightStep * HeightStep, LeastHeight);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(WidthFor(height), height)) / 2;
        Raylib.SetWindowSize(WidthFor(height), height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
