namespace Vaulters.World;

/// <summary>Swaps objects for their mirrored twins.</summary>
public sealed class CameraMirrorObjectEnabler : MirrorListener
{
    public List<SceneObject> normalMirrorVerticallyObjects = [];
    public List<SceneObject> flippedMirrorVerticallyObjects = [];

    protected override Action<bool> Reaction => RefreshObjects;

    public void RefreshObjects(bool verticalMirrorEnabled)
    {
        foreach (var normal in normalMirrorVerticallyObjects)
            normal.SetActive(!verticalMirrorEnabled);
        foreach (var flipped in flippedMirrorVerticallyObjects)
            flipped.SetActive(verticalMirrorEnabled);
    }
}
