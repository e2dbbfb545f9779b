namespace Vaulters.Engine.Ui;

/// <summary>A widget that the player works. It is reached through any graphic on or below its object that takes the pointer.</summary>
public abstract class Control : Component, IPressHandler
{
    [field: Designed] public bool Interactable { get; set; } = true;

    /// <summary>The pointer went down on it while it was usable and has not lifted.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>It is on and interactable, and so is every group above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.Owner.Get<GroupOpacity>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable && Enabled && Owner.IsActive;
        }
    }

    public virtual void OnPress(PointerEvent pointer) => IsPressed = IsUsable;

    public void OnRelease(PointerEvent pointer) => IsPressed = false;

    protected override void OnDisable() => IsPressed = false;
}
