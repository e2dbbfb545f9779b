namespace Vaulters.Engine.Physics2D;

/// <summary>
/// What drives a wheel or a hinge joint: the connected body is turned against this object's body at <paramref name="Speed"/> degrees a
/// second, counter-clockwise when positive, with up to <paramref name="MaxTorque"/> newton units. A wheel under a negative speed rolls
/// towards +x.
/// </summary>
public readonly record struct Motor2D(float Speed, float MaxTorque);
