using Board = Vaulters.Ui.BoardManager.Board;

namespace Vaulters.Ui;

/// <summary>Slides in with the picture of a vehicle that has just been unlocked. Tapped on the play menu, it opens the garage.</summary>
public sealed class UnlockCarNotification : SceneSingleton<UnlockCarNotification>
{
    public GuiRectAnim notificationAnim = null!;
    public Image notificationImage = null!;
    public TextWidget notificationText = null!;

    public int currentUnlockedCarID { get; private set; } = -1;

    /// <param name="displayTime">Seconds of game time until it hides; 0 leaves it up.</param>
    public void ShowNotification(float displayTime, int carID, Sprite? carSprite)
    {
        if (GameTutorial.IsAnyTutorialEnabled)
            return;
        CancelCalls(HideNotification);
        currentUnlockedCarID = carID;
        notificationImage.Enabled = carSprite is not null;
        notificationImage.Sprite = carSprite;
        notificationAnim.Show();
        if (displayTime > 0)
            CallAfter(displayTime, HideNotification);
    }

    public void HideNotification() => notificationAnim.Hide();

    public void NotificationClicked()
    {
        if (!notificationAnim.show)
            return;
        CancelCalls(HideNotification);
        HideNotification();
        if (!BoardManager.Instance.CurrentBoardIs(Board.playMenu))
            return;
        SfxManager.PlayClick();
        BoardManager.Instance.ShowBoard(Board.carSelect);
    }

    protected override void OnStart() => Transform.LocalPosition = Vector3.Zero;
}
