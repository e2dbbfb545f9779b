namespace Vaulters.Engine.Text;

/// <summary>A glyph as the shaper places it: the index of the first character it draws, and its advance and offset in ems, y up.</summary>
internal readonly record struct PlacedGlyph(int Source, Glyph? Glyph, float Advance, Vector2 Offset);
