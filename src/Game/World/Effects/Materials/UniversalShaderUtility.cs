/*
 * Defines the vocabulary of the universal shader and the operations on its materials that need no
 * stored state. The enums name the numbers kept in material properties, and NameToFlag links a
 * feature to its bit in the mask. The shared FeatureManager builds on these: it reads a material,
 * trims it, and calls SetupMaterialWithBlendMode and SwitchKeyword to write the result.
 */
namespace Vaulters.World;

/// <summary>A designer's tool for materials of the universal shader: it trims their features to a cost budget.</summary>
public static partial class UniversalShaderUtility
{
    public const string ShaderName = "CustomMobile/Universal";

    private const string FeatureMaskProperty = "_FeatureMask";

    /// <summary>
    /// Materials store this and the next three enums as plain numbers, so reordering or inserting
    /// members would change what existing materials mean.
    /// </summary>
    public enum BlendMode { Opaque, Cutout, Fade, Transparent }

    public enum LightingMode { Unlit, VertexLit, Lambert, BlinnPhong, OrenNayar }

    public enum ColorMode { Custom, Vertex, CustomAndVertex }

    public enum ReflectionSource { Cubemap, Skybox }

    [Flags]
    public enum FeatureFlags { None = 0, Color = 1, MainTexture = 2, NormalMap = 4, CubeReflection = 8 }

    /// <summary>
    /// The lighting names must stay together and in the order of LightingMode, because ReadFeatures
    /// computes one from the other by adding.
    /// </summary>
    public enum FeatureName
    {
        None,
        LightingUnlit,
        LightingVertexLit,
        LightingLambert,
        LightingBlinnPhong,
        LightingOrenNayar,
        Color,
        VertexColor,
        ColorAndVertexColor,
        MainTexture,
        NormalMap,
        CubemapReflection,
        SkyboxReflection,
    }

    public static ShaderFeatureManager FeatureManager => field ??= new();

    /// <summary>The bit of the feature mask that switches a feature on. Lighting has none.</summary>
    public static FeatureFlags NameToFlag(FeatureName featureName) => featureName switch
    {
        FeatureName.Color or FeatureName.VertexColor or FeatureName.ColorAndVertexColor => FeatureFlags.Color,
        FeatureName.MainTexture => FeatureFlags.MainTexture,
        FeatureName.NormalMap => FeatureFlags.NormalMap,
        FeatureName.CubemapReflection or FeatureName.SkyboxReflection => FeatureFlags.CubeReflection,
        _ => FeatureFlags.None,
    };

    public static bool IsUsingMobileUniversalShader(Material material) => material.ShaderName == ShaderName;

    /// <summary>
    /// True if at least one of the given bits is set, so a combination does not ask for all of
    /// them, and None gives false.
    /// </summary>
    public static bool IsFeatureEnabled(Material material, FeatureFlags flags)
    {
        if (IsUsingMobileUniversalShader(material))
            return ((FeatureFlags)material.GetNumber(FeatureMaskProperty) & flags) != 0;

        LogConsole.Error("This material doesn't use mobile universal shader!");
        return false;
    }

    /// <summary>
    /// Yields one entry for each visual, so a material shared by several appears several times.
    /// </summary>
    public static List<Material> FindAllValidMaterials() =>
        [.. Stage.FindAll<Visual>().Select(visual => visual.Material).Where(IsUsingMobileUniversalShader)];

    public static void SetupMaterialWithBlendMode(Material material, BlendMode blendMode)
    {
        const int Zero = 0, One = 1, SourceAlpha = 5, OneMinusSourceAlpha = 10;
        const int ShadersOwnQueue = -1, CutoutQueue = 2450, TransparentQueue = 3000;
        // The mode may be a number cast from a material. Without this check, an unknown one would
        // fall into the last case below and be queued as transparent.
        if (!Enum.IsDefined(blendMode))
            return;

        var isSeeThrough = blendMode is BlendMode.Fade or BlendMode.Transparent;
        (material.Tags["RenderType"], material.Queue) = blendMode switch
        {
            BlendMode.Opaque => ("", ShadersOwnQueue),
            BlendMode.Cutout => ("TransparentCutout", CutoutQueue),
            _ => ("Transparent", TransparentQueue),
        };
        material.Blending = isSeeThrough ? Blending.Alpha : Blending.Opaque;
        // Fade weighs the source by its alpha: at 0.25 the result is a quarter source and three
        // quarters background. Transparent adds the source in full, which suits colour already
        // multiplied by alpha, hence its keyword below.
        material.SetNumber("_SrcBlend", blendMode == BlendMode.Fade ? SourceAlpha : One);
        material.SetNumber("_DstBlend", isSeeThrough ? OneMinusSourceAlpha : Zero);
        material.SetNumber("_ZWrite", isSeeThrough ? 0 : 1);
        // All three are set for each mode, so the keyword of the previous mode is removed.
        SwitchKeyword(material, "_ALPHATEST_ON", blendMode == BlendMode.Cutout);
        SwitchKeyword(material, "_ALPHABLEND_ON", blendMode == BlendMode.Fade);
        SwitchKeyword(material, "_ALPHAPREMULTIPLY_ON", blendMode == BlendMode.Transparent);
    }

    private static void SwitchKeyword(Material material, string keyword, bool isOn)
    {
        if (isOn)
            material.Keywords.Add(keyword);
        else
            material.Keywords.Remove(keyword);
    }
}
