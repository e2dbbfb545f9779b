/*
 * Shows one list of objects and hides the other, switched by the base class at creation and at
 * each flip. An object in both lists ends up as the second call leaves it.
 */
namespace Vaulters.World;

/// <summary>Swaps objects for their mirrored twins.</summary>
public sealed class CameraMirrorObjectEnabler : MirrorListener
{
    public List<SceneObject> normalMirrorVerticallyObjects = [];
    public List<SceneObject> flippedMirrorVerticallyObjects = [];

    protected override Action<bool> Reaction => RefreshObjects;

    public void RefreshObjects(bool verticalMirrorEnabled)
    {
        normalMirrorVerticallyObjects.SetAllActive(!verticalMirrorEnabled);
        flippedMirrorVerticallyObjects.SetAllActive(verticalMirrorEnabled);
    }
}
