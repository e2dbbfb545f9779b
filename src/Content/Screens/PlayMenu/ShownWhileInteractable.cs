namespace Vaulters.Content.Screens;

/// <summary>Shows an object, such as a button's colour over its grey, for as long as a control is switched on.</summary>
public sealed class ShownWhileInteractable : Component
{
    public Control control = null!;
    public SceneObject shown = null!;

    protected override void OnLateFrame() => shown.SetActive(control.Interactable);
}
