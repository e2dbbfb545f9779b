namespace Vaulters.Run;

/// <summary>The switches of the debug panel.</summary>
public enum DebugValueType
{
    /// <summary>Everything is unlocked and no ads show.</summary>
    MARKETING_BUILD,
    HUD_ENABLED,
    TELEPORT_ENABLED,

    /// <summary>The number of switches; never one itself.</summary>
    LENGTH,
}
