namespace Vaulters.Content.Screens;

/// <summary>Fades a button's look while it has nothing to act on.</summary>
public sealed class DimmedWhileUnusable : Component
{
    private const float DimAlpha = 0.45f;

    public Button button = null!;
    public GroupOpacity look = null!;

    protected override void OnLateFrame() => look.Alpha = button.Interactable ? 1 : DimAlpha;
}
