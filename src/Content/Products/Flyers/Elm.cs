namespace Vaulters.Content.Products;

/// <summary>Flying heroes off a tower, through hoops in the air, at a target across the valley.</summary>
public static class Elm
{
    public static RampJump Product { get; } = FlyingHeroes.Product(MultiProjectTypeEnum.Elm, AirCourses.Glides());
}
