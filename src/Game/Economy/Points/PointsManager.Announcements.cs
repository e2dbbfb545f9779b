using ClipType = Vaulters.World.SfxManager.ClipType;

namespace Vaulters.Economy;

// The panel that announces stunts one after another. A stunt's coins are credited when it leaves the panel.
public sealed partial class PointsManager
{
    private const float ShowSeconds = 2;
    private const float HurriedShowSeconds = 1;
    private const float SecondsLessPerWaiting = 0.66f;
    private const float GapSeconds = 0.25f;
    private const float HurriedSlideFactor = 4.5f;
    private const float SuperheroWinPace = 0.15f;

    public TextWidget notificationTxtLabel = null!;
    public TextWidget notificationTxtValue = null!;
    public GuiRectAnim notificationAnim = null!;

    /// <summary>Shown even when the end of the run skips the announcements.</summary>
    public List<PointsType> notSkippablePointsTypes = [PointsType.totalDistance];

    private readonly Queue<PointsNotification> pointsNotificationQueue = [];
    private float notificationAnimSpeed;
    private bool speedUp;
    private bool allowSkipNotifications;
    private bool itsFromSkip;

    /// <summary>The end of a run waits for this to clear.</summary>
    public bool pointsNotificationsRunning { get; private set; }

    /// <summary>Hurries the announcements. They can also skip the skippable kinds or, after the skip button, all.</summary>
    public void SetSpeedUp(bool state, bool skipNotifications, bool fromSkip)
    {
        speedUp = state;
        if (state)
            (allowSkipNotifications, itsFromSkip) = (skipNotifications, fromSkip);
        notificationAnim.speed = notificationAnimSpeed * (state ? HurriedSlideFactor : 1);
    }

    private void ShowPointsNotification(PointsType type, int value)
    {
        if (!IsScored(type) || ResultScreenManager.Instance.IsOpened)
            return;
        pointsNotificationQueue.Enqueue(new(type, value));
        if (!pointsNotificationsRunning)
            StartSequence(Announce());
    }

    private IEnumerable<Wait> Announce()
    {
        pointsNotificationsRunning = true;
        var pace = 1f;
        if (Variants.Current.IsSuperhero)
        {
            yield return Wait.EndOfFrame;
            pace = GameManager.win ? SuperheroWinPace : 1;
        }

        var repeats = 1;
        while (pointsNotificationQueue.TryDequeue(out var stunt))
        {
            var coins = stunt.txtVal * repeats;
            var isShown = !itsFromSkip && (!allowSkipNotifications || notSkippablePointsTypes.Contains(stunt.pointsType));
            if (isShown)
            {
                ShowPanel(stunt.pointsType, repeats, coins);
                var endTime = Time.Now + pace * (speedUp ? HurriedShowSeconds : ShowSeconds);
                while (!IsNext(stunt.pointsType) && Time.Now < endTime - SecondsLessPerWaiting * pointsNotificationQueue.Count)
                    yield return Wait.Frame;

                // A repeat takes this one's place on the panel, and its coins with it.
                if (IsNext(stunt.pointsType))
                {
                    repeats++;
                    continue;
                }
            }

            repeats = 1;
            ResultScreenManager.Instance.AddTotalReward(coins);
            if (notificationAnim.show)
            {
                notificationAnim.Hide();
                SfxManager.Instance.PlaySound(ClipType.pointsHide);
            }

            if (isShown)
                yield return Wait.RealSeconds(GapSeconds * pace);
        }

        pointsNotificationsRunning = false;
    }

    private bool IsNext(PointsType kind) => pointsNotificationQueue.TryPeek(out var next) && next.pointsType == kind;

    private void ShowPanel(PointsType kind, int repeats, int coins)
    {
        notificationTxtLabel.Text = PointLabelString(kind, true) + (repeats > 1 ? $" x{repeats}" : "");
        notificationTxtValue.Text = coins.Grouped();
        notificationAnim.Show();
        SfxManager.Instance.PlaySound(ClipType.pointsShow);
    }

    /// <summary>One stunt waiting to be announced, with its coins.</summary>
    public readonly record struct PointsNotification(PointsType pointsType, int txtVal);
}
