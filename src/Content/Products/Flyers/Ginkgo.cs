namespace Vaulters.Content.Products;

/// <summary>The flying heroes' game seen through the hero's own eyes once he is under way.</summary>
public static class Ginkgo
{
    public static RampJump Product { get; } = FlyingHeroes.Product(MultiProjectTypeEnum.Ginkgo, AirCourses.Glides(), firstPerson: true);
}
