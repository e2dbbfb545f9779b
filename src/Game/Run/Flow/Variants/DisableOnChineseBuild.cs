/*
 * Applies the build flag once, at creation, and in both directions: outside the Chinese build
 * disableObjects are switched on and enableObjects off, whatever state they had.
 */
namespace Vaulters.Run;

/// <summary>Switches objects off, and others on, in the Chinese build.</summary>
public sealed class DisableOnChineseBuild : Component
{
    public bool disableThisObject = true;
    public SceneObject[] disableObjects = [];
    public SceneObject[] enableObjects = [];

    protected override void OnCreate()
    {
        var isChinese = MultiProjectTypeConfig.ItsChineseBuild;
        // The owner is only switched off here, never on.
        if (isChinese && disableThisObject)
            Owner.SetActive(false);

        disableObjects.SetAllActive(!isChinese);
        enableObjects.SetAllActive(isChinese);
    }
}
