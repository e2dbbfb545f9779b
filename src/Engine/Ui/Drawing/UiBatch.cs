namespace Vaulters.Engine.Ui;

/// <summary>A run of a draw list's vertices that share a texture and a clip rectangle (reference pixels, y up).</summary>
public readonly record struct UiBatch(Texture Texture, Rect Clip, int FirstVertex, int VertexCount);
