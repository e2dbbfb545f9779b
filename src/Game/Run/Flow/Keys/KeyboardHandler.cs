namespace Vaulters.Run;

/// <summary>A bus for key presses, from the keyboard and from on-screen keys.</summary>
public sealed class KeyboardHandler : SceneSingleton<KeyboardHandler>
{
    private const int TargetFrameRate = 60;

    /// <summary>Announced as pressed and released once at the start.</summary>
    public Key startKeyCode = Key.Q;
    public bool enableOnDown = true;
    public bool enableOnUp;

    private readonly List<KeyInputHandler> keys = [];

    public delegate void KeyInputDelegate(Key key);

    public static event KeyInputDelegate? DownKeyCodeEvent;
    public static event KeyInputDelegate? HeldKeyCodeEvent;
    public static event KeyInputDelegate? UpKeyCodeEvent;

    public static bool IsKeyDown { get; private set; }

    public bool EnableOnDown => enableOnDown;

    public bool EnableOnUp => enableOnUp;

    public static void OnDownKeyCodeEvent(Key key)
    {
        IsKeyDown = true;
        DownKeyCodeEvent?.Invoke(key);
    }

    public static void OnHeldKeyCodeEvent(Key key)
    {
        IsKeyDown = true;
        HeldKeyCodeEvent?.Invoke(key);
    }

    public static void OnUpKeyCodeEvent(Key key)
    {
        IsKeyDown = false;
        UpKeyCodeEvent?.Invoke(key);
    }

    public void AddKey(KeyInputHandler source) => keys.Add(source);

    public void ReloadApplication() => SceneLoader.ReloadApplication();

    protected override void OnCreate()
    {
        App.WishedFrameRate = TargetFrameRate;
        Time.Scale = 1;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        if (startKeyCode == Key.None)
            return;

        OnDownKeyCodeEvent(startKeyCode);
        OnUpKeyCodeEvent(startKeyCode);
    }

    protected override void OnFrame()
    {
        // By index: a key may switch on objects that bring keys of their own.
        for (var i = 0; i < keys.Count; i++)
            keys[i].OnUpdate();
    }
}
