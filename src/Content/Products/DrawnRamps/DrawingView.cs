namespace Vaulters.Content.Products;

/// <summary>
/// While the ramp is drawn, shows the whole course from the side, the way the line runs on the sheet; the chase camera takes the
/// picture over as the run starts and keeps it to the end.
/// </summary>
public sealed class DrawingView : Component
{
    private const float SwoopSeconds = 0.8f;

    /// <summary>Where the course is seen from, and the Euler angles of that view.</summary>
    public Vector3 viewpoint;
    public Vector3 view;
    public float fieldOfView = 60;

    /// <summary>From 0 for the chase camera's picture to 1 for this one's.</summary>
    private float share = 1;

    protected override void OnLateFrame()
    {
        share = Scalar.MoveTowards(share, GameManager.wasInGameplay ? 0 : 1, Time.RealDelta / SwoopSeconds);
        if (share == 0 || Camera.Main is not { } camera)
            return;

        var (position, rotation) = Side(camera.mirrored);
        var (lens, weight) = (camera.Transform, Scalar.SmoothStep(0, 1, share));
        lens.SetPose(Vector3.Blend(lens.Position, position, weight), Quaternion.BlendArc(lens.Rotation, rotation, weight));
        camera.fieldOfView = Scalar.Blend(camera.fieldOfView, fieldOfView, weight);
    }

    /// <summary>A mirrored picture is taken from the other side, so that the ramp still runs the way it is drawn.</summary>
    private (Vector3, Quaternion) Side(bool isMirrored)
    {
        var rotation = Quaternion.FromEuler(view.X, view.Y, view.Z);
        return isMirrored
            ? (viewpoint with { X = -viewpoint.X }, rotation with { Y = -rotation.Y, Z = -rotation.Z })
            : (viewpoint, rotation);
    }
}
