using Vaulters.Content.Levels;
using Vaulters.Content.LiveOps;

namespace Vaulters.Content.Products;

/// <summary>What the drawn ramp's own places build their obstacles of, beside the event's bricks, containers and ice.</summary>
internal static class AlderThemes
{
    public static PuzzleTheme HayBales { get; } = new("Hay bales", Bales, 0x8A5A32, FarmModels.Windmill);

    public static PuzzleTheme Sandstone { get; } = new("Sandstone", Rock, 0x6B4A32, Cacti.Outlaw);

    private static readonly Paint[] Straw = [0xF2CB5A, 0xE3B447, 0xF7D978];

    private static readonly Paint[] Strata = [0xD9743F, 0xC45F33, 0xE89A5C, 0xB8502E];

    private static Shape Bales(int storey) => PuzzleTheme.Masonry(storey, brick => Straw[(storey + brick) % Straw.Length]);

    private static Shape Rock(int storey) => PuzzleTheme.Masonry(storey, brick => Strata[(storey * 3 + brick) % Strata.Length]);
}
