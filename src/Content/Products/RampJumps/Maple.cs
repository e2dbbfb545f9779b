namespace Vaulters.Content.Products;

/// <summary>The jetpack game again, under another name: only its loop notice stops after the first pass through the levels.</summary>
public static class Maple
{
    public static RampJump Product { get; } = OliveProduct.Product with { Variant = MultiProjectTypeEnum.Maple };
}
