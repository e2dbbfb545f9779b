using System.Runtime.InteropServices;

namespace Vaulters.Engine.Ui;

/// <summary>A corner of an interface triangle, laid out for the graphics card: 20 bytes.</summary>
/// <param name="Position">Reference pixels, y up.</param>
/// <param name="Uv">0 to 1 across the texture; v is 0 at the picture's top row.</param>
/// <param name="Rgba">Red in the lowest byte; alpha is not premultiplied.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Rgba);
