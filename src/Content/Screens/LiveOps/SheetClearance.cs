namespace Vaulters.Content.Screens;

/// <summary>
/// Sends away, as the desk comes up, the card of a vehicle unlocked a moment before on the play menu: it would lie over the sheet for
/// the rest of its time, and take the press that begins a drawing.
/// </summary>
public sealed class SheetClearance : Component
{
    public void SendCardAway()
    {
        if (UnlockCarNotification.InstanceOrNull is { notificationAnim.show: true } card)
            card.HideNotification();
    }
}
