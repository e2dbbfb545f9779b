namespace Vaulters.Engine.Physics;

/// <summary>How a push or a twist is measured.</summary>
public enum ForceKind
{
    /// <summary>Newtons (or newton metres), for the length of one physics step.</summary>
    Force,

    /// <summary>Metres (or radians) a second squared, for the length of one physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton seconds (or newton metre seconds), all at once.</summary>
    Impulse,

    /// <summary>Metres (or radians) a second, all at once, whatever the mass.</summary>
    VelocityChange,
}
