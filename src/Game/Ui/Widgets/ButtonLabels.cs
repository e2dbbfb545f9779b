namespace Vaulters.Ui;

/// <summary>Places an upgrade button's labels for one or the other of its customize layouts.</summary>
public sealed class ButtonLabels : Component
{
    public Vector3 symmetricLocalPos;
    public Vector3 symmetricLocalScale = Vector3.One;
    public Vector3 asymmetricLocalPos;
    public Vector3 asymmetricLocalScale = Vector3.One;

    public void SetSymmetrical(bool symmetrical)
    {
        Transform.LocalPosition = symmetrical ? symmetricLocalPos : asymmetricLocalPos;
        Transform.LocalScale = symmetrical ? symmetricLocalScale : asymmetricLocalScale;
    }
}
