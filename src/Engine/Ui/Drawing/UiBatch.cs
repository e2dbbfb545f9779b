namespace Vaulters.Engine.Ui;

/// <summary>
/// A run of a draw list's vertices that share a texture and a clip rectangle (reference pixels, y up), and are either blended over
/// what lies under them or, being opaque, drawn over it as they are.
/// </summary>
public readonly record struct UiBatch(Texture Texture, Rect Clip, int FirstVertex, int VertexCount, bool Blends = true);
