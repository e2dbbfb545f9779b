namespace Vaulters.Engine.Graphics;

/// <summary>A corner in a <see cref="TriangleBatch"/>, in world space.</summary>
public readonly record struct BatchVertex(Vector3 Position, Vector2 Uv, Pixel Colour);
