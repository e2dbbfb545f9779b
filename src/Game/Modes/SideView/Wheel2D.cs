namespace Vaulters.Modes;

/// <summary>Keeps a wheel's picture on its physics wheel, where it goes but not how it turns.</summary>
public sealed class Wheel2D : Component
{
    public Transform? staticSpriteTrans;
    public Transform? wheelColliderTrans;

    protected override void OnEnable()
    {
        if (!staticSpriteTrans.Exists() || !wheelColliderTrans.Exists())
            Enabled = false;
    }

    protected override void OnFrame() => staticSpriteTrans!.Position = wheelColliderTrans!.Position;
}
