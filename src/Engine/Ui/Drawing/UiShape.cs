namespace Vaulters.Engine.Ui;

/// <summary>What a triangle of a graphic belongs to, which tells the draw list what it may leave out or draw without blending.</summary>
internal enum UiShape : byte
{
    /// <summary>A triangle on its own, or one of a leaning quad.</summary>
    Triangle,

    /// <summary>One of the two triangles of an upright quad, whose texture coordinates run with its sides.</summary>
    Quad,

    /// <summary>A quad whose picture is opaque throughout: drawn at full alpha, it hides what lies under it.</summary>
    SolidQuad,

    /// <summary>A solid quad whose picture is also white throughout, so that its colour alone draws it.</summary>
    PlainQuad,
}
