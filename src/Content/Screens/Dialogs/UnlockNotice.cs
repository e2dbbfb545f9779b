namespace Vaulters.Content.Screens;

/// <summary>The card that drops in when a vehicle has been unlocked, and leads to the garage.</summary>
internal static class UnlockNotice
{
    public static void Build(SceneObject canvas)
    {
        var root = canvas.AddRect("Unlock notice");
        var card = root.AddButton("notice", Placement.AcrossTop(18, 180, Theme.Gap), Skin.Gold);
        var slide = card.Owner.AddSlide(GuiRectAnim.AnimDirection.up);
        slide.hideImmediatelyAtCreation = true;
        card.face.AddIcon("glow", Placement.At(Anchor.Left, 0, 0, 300, 152)).KeepsAspect = false;
        card.face.AddIcon("next", Placement.At(Anchor.Right, -Theme.Gap, 0, 84, 84));
        card.Calls(root.Add(new UnlockCarNotification
        {
            notificationAnim = slide,
            notificationImage = card.face.AddPicture("Picture", Placement.At(Anchor.Left, Theme.Gap, 0, 240, 144)),
            notificationText = card.face.AddLabel("vehicle_unlocked", Placement.Fill(280, 8, 120, 8), TextLook.Loud(54).Wrapped()),
        }).NotificationClicked);
    }
}
