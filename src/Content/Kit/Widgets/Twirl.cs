namespace Vaulters.Content.Kit;

/// <summary>Turns a decoration steadily, also while the game stands still.</summary>
public sealed class Twirl : Component
{
    /// <summary>Positive is anticlockwise.</summary>
    public float degreesPerSecond = 90;

    protected override void OnFrame() => Transform.Rotate(new(0, 0, degreesPerSecond * Time.RealDelta));
}
