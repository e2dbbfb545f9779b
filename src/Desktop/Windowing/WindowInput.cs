using Raylib_cs;

namespace Vaulters.Desktop.Windowing;

/// <summary>Passes mouse, keys and focus on to the engine.</summary>
internal sealed class WindowInput
{
    // Raylib's numbers for the recorded events that lift and lower a finger.
    private const uint TouchUp = 14;
    private const uint TouchDown = 15;

    private static readonly Dictionary<KeyboardKey, Key> Keys =
        Enum.GetValues<Key>().Where(key => key != Key.None).ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()));

    private readonly List<KeyboardKey> heldKeys = [];
    private bool isButtonHeld;

    public void Gather()
    {
        var sawRelease = PollForRelease();
        ReportPointer(sawRelease);
        ReportKeys();
        Lifecycle.SetFocus(Raylib.IsWindowFocused());
        Lifecycle.SetPaused(Raylib.IsWindowMinimized());
    }

    // Raylib keeps only a button's last state, which loses a click that is over between two polls, as a touchpad's tap is.
    // But a release also lifts the first finger: so one is put down before the poll, and found lifted if there was a release.
    private static bool PollForRelease()
    {
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDown });
        Raylib.PollInputEvents();
        var sawRelease = !Raylib.IsMouseButtonDown(MouseButton.Left);
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchUp });
        return sawRelease;
    }

    private void ReportPointer(bool sawRelease)
    {
        var position = Letterbox.ToScreen(Raylib.GetMousePosition(), Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (sawRelease && !isButtonHeld)
            Pointer.Report(position, held: true);
        isButtonHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        Pointer.Report(position, isButtonHeld);
        Pointer.ReportWheel(Raylib.GetMouseWheelMove());
    }

    private void ReportKeys()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            if (!Keys.TryGetValue(pressed, out var key))
                continue;
            Keyboard.Report(key, held: true);
            heldKeys.Add(pressed);
        }

        for (var i = heldKeys.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyDown(heldKeys[i]))
                continue;
            Keyboard.Report(Keys[heldKeys[i]], held: false);
            heldKeys.RemoveAt(i);
        }
    }
}
