/*
 * Plants the flag at a given pose under a given parent, with sound, particles and animation, then
 * makes its collider solid.
 */
namespace Vaulters.World;

/// <summary>The flag planted where a run comes to rest.</summary>
public sealed class FlagMarker : SceneSingleton<FlagMarker>
{
    private const int BurstCount = 50;

    public ClipPlayer anim = null!;
    public ParticleEmitter particles = null!;
    public BoxCollider boxCollider = null!;

    public void Show(Vector3 pos, Transform parent)
    {
        SfxManager.Instance.PlaySound(SfxManager.ClipType.flag);
        // Takes only the camera's heading, so that the flag stands upright however the camera is
        // tilted.
        Transform.SetPose(pos, Quaternion.FromEuler(0, CameraMove.Instance.Transform.Euler.Y, 0));
        Transform.SetParent(parent);
        particles.Emit(BurstCount);
        anim.Play();
        boxCollider.IsTrigger = false;
        // A kinematic body is not moved by gravity or hits.
        boxCollider.Require<Body>().IsKinematic = true;
    }
}
