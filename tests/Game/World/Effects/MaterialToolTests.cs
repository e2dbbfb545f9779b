/*
 * Tries two tools for materials: the feature manager, which fits shader keywords to a budget, and
 * the finder, which counts the materials under an object by shader and swaps the standard ones.
 */
using static Vaulters.World.UniversalShaderUtility;

namespace Vaulters.Tests.World;

public sealed class MaterialToolTests : EngineTest
{
    /// <summary>
    /// At 330 all the features fit. At 280 reflections go, at 250 the bump map goes too, and at 150
    /// the lighting falls back from Blinn-Phong to Lambert, while the texture stays throughout.
    /// </summary>
    [Theory]
    [InlineData(330, "LIGHTING_BLINNPHONG USE_BUMPMAP USE_REFLECTIONS USE_TEXTURE")]
    [InlineData(280, "LIGHTING_BLINNPHONG USE_BUMPMAP USE_TEXTURE")]
    [InlineData(250, "LIGHTING_BLINNPHONG USE_TEXTURE")]
    [InlineData(150, "LIGHTING_LAMBERT USE_TEXTURE")]
    public void The_features_that_matter_least_are_dropped_first(int budget, string keywords)
    {
        var material = new Material("Rich") { ShaderName = ShaderName, Texture = Texture.White };
        material.SetTexture("_BumpMap", Texture.White);
        material.SetTexture("_Cube", Texture.White);
        material.SetNumber("_FeatureMask", 15);
        material.SetNumber("_LightMode", (int)LightingMode.BlinnPhong);
        material.SetNumber("_LodLimit", budget);

        // The material's own settings are taken in first, and the keywords are written from them
        // afterwards.
        FeatureManager.UpdateMaterialInstance(material);
        FeatureManager.SetAllKeywords();
        Assert.Equal(keywords, string.Join(' ', material.Keywords));
    }

    [Fact]
    public void The_finder_lists_materials_by_shader_and_replaces_the_standard_ones()
    {
        var universal = new Material("Universal") { ShaderName = ShaderName };
        var finder = new SceneObject("Tree").Add(new MaterialFinder { replaceStandardMaterial = universal });
        foreach (var material in new[] { Material.Standard, universal, Material.Standard })
            new SceneObject("Leaf", finder.Owner).Add(new MeshVisual { Material = material });

        finder.Reset();
        Assert.Equal(["[2] Standard", "[1] CustomMobile/Universal"], finder.shaderParams.Select(shader => shader.displayName));

        // Both standard leaves change over, and the list shows the new count of 3 without another
        // call to Reset.
        finder.ReplaceStandards();
        Assert.Equal("[3] CustomMobile/Universal", Assert.Single(finder.shaderParams).displayName);
    }
}
