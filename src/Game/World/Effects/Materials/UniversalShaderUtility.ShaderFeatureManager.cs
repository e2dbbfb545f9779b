/*
 * Holds the feature state of one material at a time, in a table that is overwritten by each read.
 * UpdateMaterialInstance remembers the material, reads what it asks for and trims that to the
 * material's own limit. Nothing reaches the shader keywords until SetAllKeywords is called, which
 * writes the state of the last read. Each feature carries two marks: isEnabled is the request and
 * isUsed is what is left of it after trimming.
 */
namespace Vaulters.World;

public static partial class UniversalShaderUtility
{
    /// <summary>Reads which features a material asks for, decides which fit its budget, and writes the outcome back.</summary>
    public sealed class ShaderFeatureManager
    {
        private const int EssentialSortingFactor = -100;

        private readonly SortedDictionary<FeatureName, ShaderFeature> shaderFeatures = new()
        {
            [FeatureName.LightingUnlit] = new("LIGHTING_UNLIT", 100, -1),
            [FeatureName.LightingVertexLit] = new("LIGHTING_VERTEXLIT", 110, -1),
            [FeatureName.LightingLambert] = new("LIGHTING_LAMBERT", 120, -1),
            [FeatureName.LightingBlinnPhong] = new("LIGHTING_BLINNPHONG", 130, 70, FeatureName.LightingLambert),
            [FeatureName.LightingOrenNayar] = new("LIGHTING_ORENNAYAR", 140, 70, FeatureName.LightingLambert),
            [FeatureName.Color] = new("USE_COLOR", 10, -2),
            [FeatureName.VertexColor] = new("USE_VC", 10, -2),
            [FeatureName.ColorAndVertexColor] = new("USE_COLOR_AND_VC", 10, -2),
            [FeatureName.MainTexture] = new("USE_TEXTURE", 50, -3),
            [FeatureName.NormalMap] = new("USE_BUMPMAP", 100, 50),
            [FeatureName.CubemapReflection] = new("USE_REFLECTIONS", 50, 30),
            [FeatureName.SkyboxReflection] = new("USE_SKYBOX", 40, 30),
        };

        /// <summary>
        /// A copy of the mask from the last read. A toggle changes this copy and the material, but
        /// not the table, which follows only at the next ReadFeatures.
        /// </summary>
        private FeatureFlags featureFlags;
        private BlendMode blendMode;
        private Material? currentMaterial;

        /// <summary>The cost of everything that the material asks for.</summary>
        public int MaxCurrentLod => shaderFeatures.Values.Where(feature => feature.isEnabled).Sum(feature => feature.lodImpact);

        /// <summary>
        /// Only UpdateMaterialInstance sets the material, so a method that falls back on it throws
        /// until then, even after ReadFeatures was given a material of its own.
        /// </summary>
        private Material CurrentMaterial => currentMaterial ?? throw new InvalidOperationException("No material is being edited.");

        public void UpdateMaterialInstance(Material material)
        {
            currentMaterial = material;
            ReadFeatures(material);
            // Has to follow the read, which resets every isUsed to the untrimmed request.
            OptimizeToLod((int)material.GetNumber("_LodLimit"));
        }

        public void ReadFeatures(Material? material = null)
        {
            material ??= CurrentMaterial;
            featureFlags = (FeatureFlags)material.GetNumber(FeatureMaskProperty);
            blendMode = (BlendMode)material.GetNumber("_BlendMode");
            var lighting = (LightingMode)material.GetNumber("_LightMode");
            var colour = (ColorMode)material.GetNumber("_ColorMode");
            var reflection = (ReflectionSource)material.GetNumber("_ReflMode");

            // Relies on the lighting names following each other in the order of LightingMode:
            // Lambert is 2, and LightingUnlit + 2 is LightingLambert. Visiting every mode also
            // switches off the one left by the previous material.
            foreach (var mode in Enum.GetValues<LightingMode>())
                SetFeatureEnabled(FeatureName.LightingUnlit + (int)mode, mode == lighting);

            var isLitPerPixel = lighting is not (LightingMode.Unlit or LightingMode.VertexLit);
            // The three colour features share one bit of the mask, and the colour mode decides
            // which of them it stands for. Plain white counts as no colour, so it costs nothing.
            EnableIfToggled(FeatureName.Color, colour == ColorMode.Custom && material.Colour != Colour.White);
            EnableIfToggled(FeatureName.VertexColor, colour == ColorMode.Vertex);
            EnableIfToggled(FeatureName.ColorAndVertexColor, colour == ColorMode.CustomAndVertex);
            EnableIfToggled(FeatureName.MainTexture, material.Texture is not null);
            EnableIfToggled(FeatureName.NormalMap, isLitPerPixel && material.GetTexture("_BumpMap") is not null);
            EnableIfToggled(
                FeatureName.CubemapReflection, reflection == ReflectionSource.Cubemap && material.GetTexture("_Cube") is not null);
            EnableIfToggled(FeatureName.SkyboxReflection, reflection == ReflectionSource.Skybox);
        }

        /// <summary>Drops features, those that matter least first, until the cost fits. Essential ones stay, whatever they cost.</summary>
        public void OptimizeToLod(int maximumLod)
        {
            var total = MaxCurrentLod;
            foreach (var feature in shaderFeatures.Values)
                feature.isUsed = feature.isEnabled;

            // With Blinn-Phong, texture, normal map and cubemap the total is 130 + 50 + 100 + 50 =
            // 330. For a limit of 250 the cubemap goes first (280), then the normal map (180), and
            // the rest stays. For a limit of 175 Blinn-Phong also gives way to Lambert, which
            // saves 10 and ends at 170.
            foreach (var (name, feature) in shaderFeatures.Where(pair => pair.Value.isEnabled).OrderBy(pair => pair.Value.qualityImpact))
            {
                if (total <= maximumLod || feature.qualityImpact < 0)
                    continue;

                feature.isUsed = false;
                var fallback = shaderFeatures.GetValueOrDefault(feature.fallbackFeature);
                // The fallback is marked as used but not as enabled, so MaxCurrentLod still
                // reports the cost of the request, not of the trimmed result.
                fallback?.isUsed = true;
                total -= fallback is null ? feature.lodImpact : GetFallbackLodDifference(name);
            }
        }

        /// <summary>
        /// A material passed in receives the features and blend mode of the last read, which may
        /// have been of another material; read it first if its own are wanted.
        /// </summary>
        public void SetAllKeywords(Material? material = null)
        {
            material ??= CurrentMaterial;
            SetupMaterialWithBlendMode(material, blendMode);
            foreach (var name in shaderFeatures.Keys)
                SetKeyword(material, name);

            // Stores the toggles, not the trimmed outcome, so a feature dropped for cost is still
            // asked for and can return when the limit is raised.
            material.SetNumber(FeatureMaskProperty, (int)featureFlags);
        }

        public void SetKeyword(Material material, FeatureName featureName) =>
            SwitchKeyword(material, shaderFeatures[featureName].shaderKeyword, IsFeatureUsed(featureName));

        /// <summary>
        /// Sets both marks, so whatever trimming did to this feature is undone until OptimizeToLod
        /// runs again.
        /// </summary>
        public void SetFeatureEnabled(FeatureName featureName, bool state) =>
            shaderFeatures[featureName].isEnabled = shaderFeatures[featureName].isUsed = state;

        public bool GetFeatureToggleValue(FeatureName featureName) => (featureFlags & NameToFlag(featureName)) != 0;

        public void SetFeatureToggleValue(FeatureName featureName, bool state)
        {
            featureFlags = state ? featureFlags | NameToFlag(featureName) : featureFlags & ~NameToFlag(featureName);
            CurrentMaterial.SetNumber(FeatureMaskProperty, (int)featureFlags);
        }

        public bool IsFeatureEnabled(FeatureName featureName) => shaderFeatures[featureName].isEnabled;

        public bool IsFeatureUsed(FeatureName featureName) => shaderFeatures[featureName].isUsed;

        public int GetFeatureLodImpact(FeatureName featureName) => shaderFeatures[featureName].lodImpact;

        public int GetFeatureQualityImpact(FeatureName featureName) => shaderFeatures[featureName].qualityImpact;

        /// <summary>
        /// Turns the negative worth of essential features into a rank above the optional ones: -1
        /// becomes 100 and -3 becomes 300, while a normal map keeps its 50.
        /// </summary>
        public int GetFeatureQualitySortingValue(FeatureName featureName)
        {
            var impact = GetFeatureQualityImpact(featureName);
            return impact <= 0 ? EssentialSortingFactor * impact : impact;
        }

        /// <summary>
        /// Blinn-Phong gives 130 - 120 = 10. The 0 for a feature without a fallback is not its
        /// saving: dropping it frees its whole cost, which OptimizeToLod takes from lodImpact.
        /// </summary>
        public int GetFallbackLodDifference(FeatureName featureName) => shaderFeatures[featureName].fallbackFeature switch
        {
            FeatureName.None => 0,
            var fallback => GetFeatureLodImpact(featureName) - GetFeatureLodImpact(fallback),
        };

        private void EnableIfToggled(FeatureName featureName, bool applies) =>
            SetFeatureEnabled(featureName, applies && GetFeatureToggleValue(featureName));

        /// <summary>A feature's cost and worth. One with a negative worth is essential.</summary>
        private sealed record ShaderFeature(
            string shaderKeyword, int lodImpact, int qualityImpact, FeatureName fallbackFeature = FeatureName.None)
        {
            /// <summary>The material asks for it.</summary>
            public bool isEnabled;
            /// <summary>It survives the budget.</summary>
            public bool isUsed;
        }
    }
}
