namespace Vaulters.World;

/// <summary>Flips signs and texts back while the view is mirrored, so that they can still be read.</summary>
public sealed class CameraMirrorObjectScaler : MirrorListener
{
    private static readonly Vector3 Flip = new(-1, 1, 1);

    public List<Transform> mirrorVerticallyObjects = [];

    private Vector3[] defaultScale = [];

    protected override Action<bool> Reaction => RefreshObjects;

    public void RefreshObjects(bool verticalMirrorEnabled)
    {
        for (var i = 0; i < defaultScale.Length; i++)
            mirrorVerticallyObjects[i].LocalScale = verticalMirrorEnabled ? defaultScale[i] * Flip : defaultScale[i];
    }

    protected override void OnCreate()
    {
        defaultScale = [.. mirrorVerticallyObjects.Select(flipped => flipped.LocalScale)];
        base.OnCreate();
    }
}
