namespace Vaulters.Engine.Objects;

/// <summary>Data that objects share instead of owning, such as a mesh or a sound. A clone points at the same one.</summary>
public abstract class Asset;
