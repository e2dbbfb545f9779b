namespace Vaulters.World;

/// <summary>A component that takes on the mirror setting when it is created, and again at every change.</summary>
public abstract class MirrorListener : Component
{
    protected abstract Action<bool> Reaction { get; }

    protected override void OnCreate()
    {
        Reaction(CameraMirrorController.CameraMirrorVerticalEnabled);
        CameraMirrorController.CameraVerticallyMirrorEvent += Reaction;
    }

    protected override void OnDestroy() => CameraMirrorController.CameraVerticallyMirrorEvent -= Reaction;
}
