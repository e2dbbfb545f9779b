namespace Vaulters.Content;

/// <summary>One piece of a breakable prop, and where it lies in the whole. Pieces that share a shape share a mesh.</summary>
public readonly record struct Fragment(Shape Shape, Vector3 Position, Vector3 Euler = default);
