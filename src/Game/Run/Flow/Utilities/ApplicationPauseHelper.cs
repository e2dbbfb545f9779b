namespace Utils;

/// <summary>Folds the pause and focus callbacks into one flag, and one event for each change of it.</summary>
public sealed class ApplicationPauseHelper : Component
{
    public delegate void ApplicationPausedDelegate(bool paused);

    public static event ApplicationPausedDelegate? ApplicationPausedEvent;

    public static bool IsApplicationPaused { get; private set; }

    protected override void OnAppPause(bool paused) => SetPauseState(paused);

    protected override void OnAppFocus(bool hasFocus) => SetPauseState(!hasFocus);

    private static void SetPauseState(bool paused)
    {
        if (paused == IsApplicationPaused)
            return;

        IsApplicationPaused = paused;
        ApplicationPausedEvent?.Invoke(paused);
    }
}
