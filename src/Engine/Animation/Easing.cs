namespace Vaulters.Engine.Animation;

/// <summary>How a clip gets from one key to the next.</summary>
public enum Easing
{
    /// <summary>Slows into every key: limbs, doors, anything that swings.</summary>
    Smooth,

    /// <summary>At a steady rate: things that travel or spin.</summary>
    Linear,
}
