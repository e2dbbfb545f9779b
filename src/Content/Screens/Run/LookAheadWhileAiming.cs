namespace Vaulters.Content.Screens;

/// <summary>
/// Keeps the look-ahead bar out of the way of a flying car and of a wreck's close-up: it moves the view only while the player aims,
/// and the camera brings it back with the next car. Where the shop's cards share the aiming screen, the bar rests low, under the
/// slingshot, and stands over the cards only while they are shown.
/// </summary>
internal sealed class LookAheadWhileAiming : Component
{
    public SceneObject bar = null!;

    /// <summary>The shop whose cards the bar clears while they are up; none where the aiming screen has no cards.</summary>
    public Car2DParameters? shop;

    /// <summary>How far the bar rises over its resting place while the cards are up.</summary>
    public float overCards;

    private bool raised;

    protected override void OnLateFrame()
    {
        if (bar.ActiveSelf && CameraMove2D.InstanceOrNull is { state: not CameraMove2D.State.slingshot })
            bar.SetActive(false);

        var cardsUp = shop?.engineUpgradeButton is { Owner.IsActive: true } card && card.Owner.Parent?.Get<GuiRectAnim>() is { show: true };
        if (cardsUp == raised)
            return;

        raised = cardsUp;
        bar.UiRect.Placement = raised ? Placement.Fill(0, -overCards, 0, overCards) : Placement.Fill();
    }
}
