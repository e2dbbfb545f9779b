namespace Vaulters.Content.Vehicles;

/// <summary>How an arm or a leg is held, in degrees from hanging straight down.</summary>
/// <param name="Forward">90 points ahead, 180 straight up.</param>
/// <param name="Out">Away from the body's side.</param>
/// <param name="Bend">At the elbow or the knee.</param>
public readonly record struct Limb(float Forward, float Out = 0, float Bend = 0)
{
    /// <param name="side">-1 on the left, 1 on the right.</param>
    internal Vector3 Swing(float side) => new(-Forward, 0, Out * side);
}
