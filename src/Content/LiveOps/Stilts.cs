namespace Vaulters.Content.LiveOps;

/// <summary>Keeps a model that hangs one metre down from its origin upright and standing on the floor, however its parent turns.</summary>
public sealed class Stilts : Component
{
    private const float Shortest = 0.1f;

    /// <summary>The world's y at which they end.</summary>
    public float floor;

    protected override void OnLateFrame()
    {
        if (GameManager.wasInGameplay)
            return;

        Transform.Rotation = Quaternion.Identity;
        Transform.LocalScale = new(1, MathF.Max(Transform.Position.Y - floor, Shortest), 1);
    }
}
