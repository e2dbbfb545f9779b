/*
 * Hides both objects at the start, then swaps them on pointer presses and releases, but only if
 * both are assigned and the marketing option does not rule it out.
 */
namespace Vaulters.Ui;

/// <summary>Shows one object from each press and another from each release.</summary>
public sealed class EnableOnInput : Component
{
    public bool disableOnMarketing;
    public SceneObject? inputDownObject;
    public SceneObject? inputUpObject;

    protected override void OnStart()
    {
        inputDownObject?.SetActive(false);
        inputUpObject?.SetActive(false);
        var isUnwanted = disableOnMarketing && DebugController.IsMarketingBuild;
        Enabled = !isUnwanted && inputDownObject.Exists() && inputUpObject.Exists();
    }

    protected override void OnFrame()
    {
        if (!Pointer.WasPressed && !Pointer.WasReleased)
            return;
        // A press and a release in the same frame count as a press.
        inputDownObject?.SetActive(Pointer.WasPressed);
        inputUpObject?.SetActive(!Pointer.WasPressed);
    }
}
