namespace Vaulters.Host.Offline;

/// <summary>The frame round a full-screen ad: a way to close it and, for one that plays for a time, the countdown.</summary>
public sealed class AdOverlay : Overlay
{
    private const float SlideDistance = 240;

    private Action<bool> ended = null!;
    private int framesToPlay;
    private int framesPlayed;
    private Image? progress;
    private TextWidget? secondsLeft;

    public static bool IsOpen => Stage.Find<AdOverlay>().Exists();

    /// <param name="seconds">The real time after which the ad closes by itself; null for one that waits to be closed.</param>
    /// <param name="fill">Draws the ad on the object it is given, which covers the screen.</param>
    /// <param name="closed">Called once, when the overlay has gone, with whether the ad was played to its end.</param>
    public static AdOverlay Open(float? seconds, Action<SceneObject> fill, Action<bool> closed)
    {
        var overlay = new AdOverlay { ended = closed };
        var sheet = overlay.Raise(LowestOrder + 1, isModal: true, SlideDistance);
        sheet.Add<GameTimeHold>();
        fill(sheet.AddRect("Ad"));
        var corner = Placement.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin, Theme.SmallButton, Theme.SmallButton);
        sheet.AddButton("closeAd", corner, Skin.Red).WithIcon("close").Calls(overlay.Close);
        if (seconds is { } length)
            overlay.AddCountdown(sheet, length);
        return overlay;
    }

    public void Close() => End(playedToEnd: false);

    protected override void Underlay(SceneObject canvas) => canvas.AddDimmer(alpha: 1);

    protected override void OnFrame()
    {
        if (Keyboard.WasPressedUncaptured(Key.Escape))
            Close();
        if (IsClosing || progress is null)
            return;

        framesPlayed++;
        ShowCountdown();
        if (framesPlayed >= framesToPlay)
            End(playedToEnd: true);
    }

    private void End(bool playedToEnd) => SlideAway(() => ended(playedToEnd));

    private void AddCountdown(SceneObject sheet, float seconds)
    {
        framesToPlay = Math.Max(1, Scalar.RoundToInt(seconds * Time.FramesPerSecond));
        secondsLeft = sheet.AddCounter("Countdown", Placement.At(Anchor.TopLeft, Theme.Margin + 12, -Theme.Margin - 18, 220, 96), "clock");
        progress = sheet.AddBar("Progress", Placement.AcrossBottom(2 * Theme.Margin, 56, 2 * Theme.Margin), Skin.Gold);
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        progress!.FillAmount = (float)framesPlayed / framesToPlay;
        secondsLeft!.Text = $"{Math.Ceiling((double)(framesToPlay - framesPlayed) / Time.FramesPerSecond)}";
    }
}
