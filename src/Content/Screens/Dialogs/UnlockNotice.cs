namespace Vaulters.Content.Screens;

/// <summary>
/// The card that slides in when a vehicle has been unlocked, and leads to the garage. It stands just over the upgrades, below the
/// play menu's tiles, where it covers only the vehicle.
/// </summary>
internal static class UnlockNotice
{
    private const float Height = 168;

    public static void Build(SceneObject canvas)
    {
        var root = canvas.AddRect("Unlock notice");
        var card = root.AddButton("notice", Placement.AcrossBottom(UpgradeCards.Top + Theme.Gap, Height, Theme.Margin), Skin.Gold);
        var slide = card.Owner.AddSlide(GuiRectAnim.AnimDirection.left);
        slide.hideImmediatelyAtCreation = true;
        card.face.AddIcon("glow", Placement.At(Anchor.Left, 0, 0, 300, Height - 28)).KeepsAspect = false;
        card.face.AddIcon("next", Placement.At(Anchor.Right, -Theme.Gap, 0, 84, 84));
        card.Calls(root.Add(new UnlockCarNotification
        {
            notificationAnim = slide,
            notificationImage = card.face.AddPicture("Picture", Placement.At(Anchor.Left, Theme.Gap, 0, 220, 132)),
            notificationText = card.face.AddLabel("vehicle_unlocked", Placement.Fill(280, 8, 120, 8), TextLook.Loud(54).Wrapped()),
        }).NotificationClicked);
    }
}
