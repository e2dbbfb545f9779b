namespace Vaulters.Engine.Text;

/// <summary>Everything that decides where a text's glyphs go.</summary>
/// <param name="Alignment">Where short lines sit: 0 at the left, 1 at the right.</param>
internal readonly record struct TextBlock(
    string Text, Font Font, int FontSize, float WrapWidth, float LineSpacing, float Alignment, bool RichText);
