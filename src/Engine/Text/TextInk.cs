namespace Vaulters.Engine.Text;

/// <summary>How a laid-out text is painted. The outline's width and drop are in ems.</summary>
internal readonly record struct TextInk(Colour Fill, Colour Outline, float OutlineWidth, float OutlineDrop, FontStyle Style);
