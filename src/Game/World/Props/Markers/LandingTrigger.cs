namespace Vaulters.World;

/// <summary>A designer's note of where, and at what angles, a landing is expected. The game does not read it.</summary>
public sealed class LandingTrigger : Component
{
    public Vector3 landingRotation;
}
