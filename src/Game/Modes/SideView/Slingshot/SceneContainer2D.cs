namespace Vaulters.Modes;

/// <summary>Marks a loose object, a container or a crate, whose body may break a parked car that it hits.</summary>
public sealed class SceneContainer2D : Component
{
}
