namespace Vaulters.Engine.Graphics;

/// <summary>Where a picture is taken from; flat things turn towards it.</summary>
public readonly record struct Viewpoint(Vector3 Position, Vector3 Right, Vector3 Up, Vector3 Forward)
{
    public Viewpoint(Transform eye)
        : this(eye.Position, eye.Right, eye.Up, eye.Forward)
    {
    }
}
