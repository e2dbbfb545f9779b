namespace Vaulters.Engine.Physics2D;

/// <summary>
/// How a 2D collider rubs and rebounds. One surface may be shared by many colliders, and changing it changes all of them from the
/// next physics step. Two that touch rub with the geometric mean of their frictions and rebound like the bouncier one, as in 3D.
/// </summary>
public sealed class Surface2D : Asset
{
    /// <summary>What a collider without a surface of its own has.</summary>
    public static readonly Surface2D Plain = new(friction: 0.6f);

    /// <param name="friction">0 is ice, 1 is rubber.</param>
    /// <param name="bounce">The share of the impact speed that is given back, 0 to 1.</param>
    public Surface2D(float friction, float bounce = 0)
    {
        Friction = friction;
        Bounce = bounce;
    }

    /// <summary>0 is ice, 1 is rubber; not below 0.</summary>
    public float Friction
    {
        get;
        set
        {
            field = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "Friction cannot be negative.");
            Version++;
        }
    }

    /// <summary>The share of the impact speed that is given back, 0 to 1.</summary>
    public float Bounce
    {
        get;
        set
        {
            field = value is >= 0 and <= 1 ? value : throw new ArgumentOutOfRangeException(nameof(value), "Bounce lies from 0 to 1.");
            Version++;
        }
    }

    /// <summary>Grows at every change, so that colliders know when to look again.</summary>
    internal int Version { get; private set; }
}
