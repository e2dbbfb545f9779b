namespace Vaulters.Ui;

/// <summary>What the interface asks about the player's hands.</summary>
public static class PlayerInput
{
    /// <summary>The pointer or any key is down.</summary>
    public static bool IsAnyHeld => Pointer.IsHeld || Keyboard.IsAnyHeld;
}
