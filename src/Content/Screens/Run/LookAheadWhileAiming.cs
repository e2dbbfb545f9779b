namespace Vaulters.Content.Screens;

/// <summary>
/// Keeps the look-ahead bar out of the way of a flying car and of a wreck's close-up: it moves the view only while the player aims,
/// and the camera brings it back with the next car.
/// </summary>
internal sealed class LookAheadWhileAiming : Component
{
    public SceneObject bar = null!;

    protected override void OnLateFrame()
    {
        if (bar.ActiveSelf && CameraMove2D.InstanceOrNull is { state: not CameraMove2D.State.slingshot })
            bar.SetActive(false);
    }
}
