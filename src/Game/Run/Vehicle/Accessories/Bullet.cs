namespace Vaulters.Run;

/// <summary>One round of a <see cref="MachineGun"/>. Once shot it is an ordinary body.</summary>
public sealed class Bullet : Component
{
    /// <param name="power">Metres a second, against the rotation's forward axis.</param>
    public void Shoot(Quaternion rotation, Vector3 position, float power)
    {
        Transform.SetPose(position, rotation);
        Owner.SetActive(true);
        var rigid = Require<Body>();
        rigid.IsKinematic = false;
        rigid.Velocity = -Transform.Forward * power;
    }
}
