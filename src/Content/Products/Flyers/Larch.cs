namespace Vaulters.Content.Products;

/// <summary>The superhero: he flies off the tower at the villain of each place, and every pass through the places is harder.</summary>
public static class Larch
{
    public static RampJump Product { get; } = FlyingHeroes.Product(MultiProjectTypeEnum.Larch, AirCourses.Strikes());
}
