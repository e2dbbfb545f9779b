namespace Vaulters.Content.Vehicles;

/// <summary>Drags a crashed vehicle to a halt near its driver. Left to roll, it would win levels by itself, far out of sight.</summary>
public sealed class Wreck : Component
{
    /// <summary>The share of its speed that it loses each second.</summary>
    public float drag = 0.7f;

    public void DigIn() => Require<Body>().Drag = drag;
}
