namespace Vaulters.World;

/// <summary>Keeps its object's z axis pointing at the main camera.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Transform.LookAt(camera.Transform.Position);
    }
}
