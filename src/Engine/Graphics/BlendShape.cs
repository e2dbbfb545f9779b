namespace Vaulters.Engine.Graphics;

/// <summary>Another form of a mesh, such as a crumpled bonnet: how far each vertex moves at a weight of 100.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets);
