namespace Vaulters.World;

/// <summary>A broadcast view of the chase camera's target: fixed on it, or trailing it.</summary>
public sealed class TVCamera : Component
{
    public Transform trans = null!;
    public Camera cam = null!;
    public float lerpSpeed = 12;
    /// <summary>The point to trail, in the target's own space.</summary>
    public Vector3 lerpTargetDelta;

    public void SetCamera(bool lerp, Vector3 delta, float speed)
    {
        lerpSpeed = speed;
        cam.Enabled = true;
        trans.SetParent(lerp ? null : CameraMove.Instance.target);
        trans.LocalRotation = Quaternion.Identity;
        if (lerp)
            lerpTargetDelta = delta;
        else
            trans.LocalPosition = delta;
        Enabled = lerp;
    }

    protected override void OnLateFrame()
    {
        if (CameraMove.Instance.target.OrNull() is not { } target)
            return;

        trans.Position = Vector3.Blend(trans.Position, target.PointToWorld(lerpTargetDelta), lerpSpeed * Time.Delta);
        trans.LookAt(target.Position);
    }
}
