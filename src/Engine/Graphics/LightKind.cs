namespace Vaulters.Engine.Graphics;

/// <summary>Where a light's rays go.</summary>
public enum LightKind
{
    /// <summary>Everywhere, along the object's forward axis. Only the sun casts shadows.</summary>
    Sun,

    Point,

    /// <summary>In a cone around the object's forward axis.</summary>
    Spot,
}
