namespace Vaulters.Engine.Text;

/// <summary>How far a character moves the pen and how tall it is, in whole reference pixels.</summary>
public readonly record struct GlyphMetrics(int Advance, int Height);
