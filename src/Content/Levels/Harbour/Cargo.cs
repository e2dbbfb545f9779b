/*
 * Models shipping containers and the forklift that lifts them, as shapes for other classes to
 * place. Block takes its container maker as a function, so near stacks can use the ribbed
 * Container and distant yards the plainer PlainContainer with the same layout. Side is shared
 * because callers need it to centre a container, which stands on its base.
 */
namespace Vaulters.Content.Levels;

/// <summary>The <see cref="Harbour"/>'s containers, which lie along the course, and what lifts them.</summary>
internal static class Cargo
{
    public const float Side = 4;

    private const float Length = 14;
    private const float Gap = 0.35f;

    public static readonly Paint[] Liveries = [0xF0442E, 0x1F8FE0, 0xFFB81F, 0x17B890, 0xFF7A1F, 0xF2EEE6, 0x8F5BD9];

    private static readonly Paint Iron = 0x33364A;

    /// <summary>With ribs and doors.</summary>
    public static Shape Container(Paint paint)
    {
        // Five ribs need six sections, 2.8 apart from z = -7 to 7, and the odd ones are painted
        // darker.
        const int Ribs = 5;

        return
        [
            Sweep(
                Outline.Rectangle(Side, Side - 0.05f),
                [.. Enumerable.Range(0, Ribs + 1).Select(i => new Vector3(0, Side / 2, Length * i / Ribs - Length / 2))],
                (rib, _) => paint.Darker(0.13f * (rib & 1))).Grounded(0.15f),
            Pane(1.5f, 3.2f, paint.Lighter(0.15f)).At(0.9f, Side / 2, -Length / 2 - 0.1f).Mirrored(),
        ];
    }

    /// <summary>For those that are seen from afar.</summary>
    public static Shape PlainContainer(Paint paint) => Box(Side, Side, Length, paint).On(0, 0, 0).Bottomless().Grounded();

    /// <summary>Piles of uneven height, side by side and centred on the origin.</summary>
    public static Shape Block(int columns, int rows, int tiers, int seed, Func<Paint, Shape> container)
    {
        var dice = new SeededDice(seed);
        // Each livery is modelled once and reused, however many containers the block holds.
        var kinds = Array.ConvertAll(Liveries, paint => container(paint).Bottomless());
        // For 4 tiers the draw for a pile's height starts at 2. Dividing by 2f keeps even counts
        // centred: six columns stand at -2.5 to 2.5 times the pitch of 4.35.
        return Each(columns * rows, pile => Each(dice.Range((tiers + 1) / 2, tiers + 1), tier => dice.Pick(kinds).At(
            (pile % columns - (columns - 1) / 2f) * (Side + Gap), tier * Side, (pile / columns - (rows - 1) / 2f) * (Length + 3 * Gap))));
    }

    /// <summary>Heads for +x, with a crate raised.</summary>
    public static Shape Forklift() =>
    [
        Box(5, 2, 3.2f, Paint.Lacquer(0xFFC828), bevel: 0.35f).On(-1, 0.7f, 0),
        Box(2.4f, 2.2f, 2.6f, Paint.Glass(0x4F86C0)).On(-0.6f, 2.7f, 0),
        Box(3, 0.3f, 3, 0xFFC828).On(-0.6f, 4.9f, 0),
        Blob(0.4f, Paint.Lamp(0xFF7A1F)).At(-1.2f, 5.4f, 0),
        Box(0.4f, 6.4f, 0.4f, Iron).On(1.8f, 0.3f, 1).MirroredAlong(),
        Box(2.8f, 2.6f, 2.8f, 0xD9A05B, bevel: 0.2f).On(3.5f, 2, 0),
        Cylinder(0.9f, 3.6f, Iron, sides: 8).Turned(90, 0, 0).At(-2.4f, 0.9f, 0).Repeated(2, 3, 0, 0),
    ];
}
