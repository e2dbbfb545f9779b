namespace Vaulters.World;

/// <summary>The action of the button that mirrors the view.</summary>
public sealed class CameraMirrorButton : Component
{
    public void VerticalCameraMirrorClicked() => CameraMirrorController.FlipMirrorCameraInVertically();
}
