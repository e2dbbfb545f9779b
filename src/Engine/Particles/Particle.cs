namespace Vaulters.Engine.Particles;

/// <summary>One live particle, in world space or in its emitter's.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 TumbleAxis;
    public Colour Colour;
    public float Size;

    /// <summary>Radians.</summary>
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;
}
