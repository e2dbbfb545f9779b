using Vaulters.Content.Levels;

namespace Vaulters.Content.LiveOps;

/// <summary>What one variant's obstacles are made of, and what is smashed in it.</summary>
/// <param name="Layer">One storey of an obstacle, by its number from the sea up, standing on the origin.</param>
/// <param name="Target">Of any size, standing on the origin and facing -z.</param>
internal sealed record PuzzleTheme(string Name, Func<int, Shape> Layer, Paint Posts, Func<Shape> Target)
{
    /// <summary>The size of a storey.</summary>
    public static Vector3 LayerSize => new(18, 4, 10);

    public static PuzzleTheme Toys { get; } = new("Toy bricks", Bricks, 0xFAF7F0, Crab.Model);

    public static PuzzleTheme Docks { get; } = new("Containers", Containers, 0xFFC828, RubberDuck.Model);

    public static PuzzleTheme Ice { get; } = new("Ice", IceBlocks, 0x56607A, () => SnowModels.Snowman(scale: 1, withBullseye: true));

    private static Shape Bricks(int storey) =>
        Masonry(storey, brick => BeachModels.Brights[(storey + 2 * brick) % BeachModels.Brights.Length].Glossy);

    private static Shape IceBlocks(int storey) => Masonry(storey, brick =>
        Paint.Blend(Paint.Glass(0x9FE4FF), Paint.Glass(0xFFFFFF), (storey * 2 + brick) % 5 / 4f) with { Glow = 0.3f });

    private static Shape Containers(int storey) =>
        Each(2, row => Cargo.Container(Cargo.Liveries[(storey * 2 + row) % Cargo.Liveries.Length])
        .Turned(0, 90, 0).Scaled(1.28f, 1, 1.22f).At(0, 0, (row - 0.5f) * LayerSize.Z / 2));

    /// <summary>Two blocks, which lie across those of the storey below.</summary>
    internal static Shape Masonry(int storey, Func<int, Paint> paint)
    {
        var split = storey % 2 == 0 ? Vector3.Right : Vector3.Forward;
        var half = LayerSize * split / 2;
        return Each(2, brick => Box(LayerSize - half, paint(brick), bevel: 0.35f).On(0, 0, 0).At(half * (brick - 0.5f)));
    }
}
