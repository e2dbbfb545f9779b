namespace Vaulters.Modes;

/// <summary>The kinds of live-ops event.</summary>
public enum LiveOpsEnumType
{
    /// <summary>Draw a ramp, and smash the target.</summary>
    DrawMode,

    /// <summary>Wreck every parked car with a slingshot.</summary>
    Slingshot2D,
}
