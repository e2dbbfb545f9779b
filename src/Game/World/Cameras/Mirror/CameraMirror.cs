namespace Vaulters.World;

/// <summary>Mirrors the camera on its object while the player wants it so.</summary>
public sealed class CameraMirror : MirrorListener
{
    protected override Action<bool> Reaction => RefreshCameraView;

    public void RefreshCameraView(bool verticalMirrorEnabled) => Require<Camera>().mirrored = verticalMirrorEnabled;
}
