namespace Vaulters.Engine.Particles;

/// <summary>What one particle is drawn as.</summary>
public enum ParticleForm
{
    /// <summary>A picture that faces the camera: smoke, dust, flame.</summary>
    Puff,

    /// <summary>A picture drawn out along its flight: sparks, rain, speed lines.</summary>
    Streak,

    /// <summary>A tumbling slip: confetti, leaves, glass.</summary>
    Flake,

    /// <summary>A tumbling block: debris.</summary>
    Chunk,

    /// <summary>A picture that lies level: ripples, shock rings.</summary>
    Flat,
}
