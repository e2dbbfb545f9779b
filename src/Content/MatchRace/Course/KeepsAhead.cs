namespace Vaulters.Content.MatchRace;

/// <summary>Keeps scenery at the same distance up the course from the camera, as the horizon stays however far one drives.</summary>
public sealed class KeepsAhead : Component
{
    public Transform camera = null!;

    protected override void OnLateFrame() => Transform.Position = Transform.Position with { X = camera.Position.X };
}
