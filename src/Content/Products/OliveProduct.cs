using Vaulters.Run;

namespace Vaulters.Content.Products;

/// <summary>Dravolt Vaulters itself.</summary>
public static class OliveProduct
{
    public static void Register() =>
        Stage.Register("Main", () => new SceneObject("Variant").Add(new MultiProjectTypeConfig { projectType = MultiProjectTypeEnum.Olive }));
}
