using Utils.Localizations;

namespace Vaulters.Content.Screens;

/// <summary>
/// While the player aims, the nearest parked car still whole lies well past the right edge of a view that must hold the whole pull:
/// a plate at that edge, level with the car, points at it and tells how far it stands from the slingshot. It goes as soon as the
/// car itself is in the picture, and while a shot flies.
/// </summary>
internal sealed class TargetMarker : Component
{
    /// <summary>The share of the picture's width past which the car's middle counts as out of sight.</summary>
    private const float SeenUpTo = 0.96f;

    public SceneObject plate = null!;
    public TextWidget distance = null!;

    /// <summary>The lowest and the highest the plate's middle may stand, in reference pixels from the bottom of the screen.</summary>
    public float lowest;
    public float highest;

    private int shownMetres = -1;

    protected override void OnLateFrame()
    {
        var aimed = Aimed();
        if (plate.ActiveSelf != aimed.HasValue)
            plate.SetActive(aimed.HasValue);
        if (aimed is not { } target)
            return;

        var (height, metres) = target;

        var size = plate.UiRect.Placement.SizeOffset;
        var middle = Scalar.Clamp(height * Screen.Height, lowest, highest);
        plate.UiRect.Placement = Placement.At(Anchor.BottomRight, -Theme.Margin, middle - size.Y / 2, size.X, size.Y);
        if (metres == shownMetres)
            return;

        shownMetres = metres;
        SetTextParameter.SetValueTxt(distance, metres);
    }

    /// <summary>Where the car to aim at is seen, up the picture from 0 to 1, and its distance; none while it is in sight.</summary>
    private (float Height, int Metres)? Aimed()
    {
        if (CameraMove2D.InstanceOrNull is not { state: CameraMove2D.State.slingshot } || SlingshotController.Instance is not { } slingshot
            || Camera.Main is not { } lens || LiveOpsSceneManager.InstanceOrNull?.NearestWholeCarPast(slingshot.RestPoint.X) is not { } car)
            return null;

        var at = car.Transform.Position;
        var seen = lens.WorldToViewport(at);
        if (seen.Z <= 0 || seen.X < SeenUpTo)
            return null;

        return (seen.Y, (int)MathF.Round(at.X - slingshot.RestPoint.X));
    }
}
