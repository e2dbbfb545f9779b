namespace Vaulters.Desktop.Rendering;

/// <summary>How the world falls on the pixels of a picture or of a shadow map.</summary>
internal readonly record struct Projection(Matrix4x4 WorldToClip, Vector2 Size, bool IsMirrored = false, bool IsMultisampled = false);
