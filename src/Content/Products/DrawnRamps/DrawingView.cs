namespace Vaulters.Content.Products;

/// <summary>
/// While the ramp is drawn, shows the whole course from the side, the way the line runs on the sheet; the chase camera takes the
/// picture over as the run starts and keeps it to the end.
/// </summary>
public sealed class DrawingView : Component
{
    /// <summary>Where the course is seen from, and the Euler angles of that view.</summary>
    public Vector3 viewpoint;
    public Vector3 view;
    public float fieldOfView = 60;

    /// <summary>From 0 for the chase camera's picture to 1 for this one's.</summary>
    private float share = 1;

    protected override void OnLateFrame()
    {
        share = LensTakeover.Swoop(share, shown: !GameManager.wasInGameplay);
        if (share == 0 || Camera.Main is not { } camera)
            return;

        LensTakeover.Blend(camera, LensTakeover.Side(viewpoint, view, camera.mirrored), fieldOfView, share);
    }
}
