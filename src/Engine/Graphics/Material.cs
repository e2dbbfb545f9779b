namespace Vaulters.Engine.Graphics;

/// <summary>
/// The finish of a surface, laid over its vertices' own. Objects share materials; change one for a single object through
/// <see cref="Visual.OwnMaterial"/>.
/// </summary>
public sealed partial class Material(string name) : Asset
{
    /// <summary>How many <see cref="DecalLayer"/>s there are.</summary>
    public const int DecalLayers = 8;

    /// <summary>The decal layer over all paint, for marks such as skids.</summary>
    public const int TopDecalLayer = DecalLayers - 1;

    /// <summary>Lit and opaque, in the vertices' own colours.</summary>
    public static Material Standard { get; } = new("Standard");

    /// <summary>Unlit, see-through and two-sided: what trails, lines and sprites use unless they are given another.</summary>
    public static Material Soft { get; } = new("Soft") { Shading = Shading.Unlit, Blending = Blending.Alpha, IsTwoSided = true };

    /// <summary>Like <see cref="Soft"/>, but it darkens with the daylight: what particles use unless they are given another.</summary>
    public static Material Smoke { get; } = new("Smoke") { Blending = Blending.Alpha, IsTwoSided = true };

    /// <summary>Like <see cref="Soft"/>, but it shines.</summary>
    public static Material Glowing { get; } = new("Glowing") { Shading = Shading.Unlit, Blending = Blending.Additive, IsTwoSided = true };

    public string Name { get; } = name;

    /// <summary>Multiplies the vertex colours and the texture.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Light that the surface adds of its own.</summary>
    public Colour Emission { get; set; } = Colour.Black;

    /// <summary>The least gloss of any vertex, from 0 to 1.</summary>
    public float Gloss { get; set; }

    public Shading Shading { get; set; }

    public Blending Blending { get; set; }

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public bool IsTwoSided { get; set; }

    /// <summary>
    /// The share of its light that the back of a <see cref="IsTwoSided"/> surface keeps, above 0: below 1, a look into a hollow
    /// finds it in shade.
    /// </summary>
    public float BackLight { get; set; } = 1;

    /// <summary>Lies on another surface, as a skid mark does, and wins against it at any distance.</summary>
    public bool IsDecal { get; set; }

    /// <summary>
    /// Of decals that overlap on one surface, the one in the higher layer wins, whatever the order of drawing. From 0 to
    /// <see cref="TopDecalLayer"/>.
    /// </summary>
    public int DecalLayer
    {
        get;
        set => field = value is >= 0 and < DecalLayers ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, $"A decal layer runs from 0 to {TopDecalLayer}.");
    }

    /// <summary>The share of the fog that it takes: below 1, far silhouettes stay in view beyond the fog's end.</summary>
    public float FogShare { get; set; } = 1;

    /// <summary>
    /// Metres from the eye over which it fades into the fog's colour ahead of the fog, and past which it is not drawn at all: for
    /// detail too small to be missed far off. Null leaves it to the fog.
    /// </summary>
    public (float Start, float End)? FadeOut
    {
        get;
        set => field = value is not var (start, end) || end > start ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "A fade ends farther off than it starts.");
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.CopyNamedValues();
        return copy;
    }
}
