namespace Vaulters.Engine.Physics;

/// <summary>
/// How a collider rubs and rebounds. Two that touch rub with the geometric mean of their frictions, so ice is slippery on anything,
/// and rebound like the bouncier one.
/// </summary>
/// <param name="friction">0 is ice, 1 is rubber.</param>
/// <param name="bounce">The share of the impact speed that is given back, 0 to 1.</param>
public sealed class Surface(float friction, float bounce = 0) : Asset
{
    /// <summary>What a collider without a surface of its own has.</summary>
    public static readonly Surface Plain = new(friction: 0.6f);

    public float Friction { get; } = friction >= 0 ? friction : throw new ArgumentOutOfRangeException(nameof(friction));

    public float Bounce { get; } = bounce is >= 0 and <= 1 ? bounce : throw new ArgumentOutOfRangeException(nameof(bounce));
}
