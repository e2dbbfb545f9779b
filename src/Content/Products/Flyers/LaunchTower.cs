namespace Vaulters.Content.Products;

/// <summary>The lattice tower that the flying heroes leap from: its deck is where the run starts, with nothing ahead but air.</summary>
internal static class LaunchTower
{
    /// <summary>From the start back to the middle of the deck: the hero stands at its front edge.</summary>
    public const float DeckAhead = DeckSize / 2 - 0.9f;

    /// <summary>From the start down to the deck, which the disc stands on.</summary>
    public const float DeckBelowStart = 1.1f;

    private const float DeckSize = 5;
    private const float DeckDepth = 0.5f;

    private static readonly Paint Steel = Paint.Lacquer(0xF2EEE4);
    private static readonly Paint Deck = 0x4B5263;
    private static readonly Paint Stripe = Paint.Lacquer(0xF0442E);

    /// <summary>A tower that stands on the ground at its origin and reaches up that many metres to the top of its deck.</summary>
    public static SceneObject Build(float height, Paint glow) => Props.Solid($"Launch tower {height:0} {glow}", () => Model(height, glow));

    private static Shape Model(float height, Paint glow)
    {
        var legs = height - DeckDepth;
        var half = DeckSize / 2 - 0.3f;
        var spread = half;
        var storeys = Math.Max(2, (int)(legs / 8));
        Shape Leg(float x, float z) => Beam(new(x * spread, 0, z * spread), new(x * half, legs, z * half), 0.35f, Steel);
        Shape Brace(int storey, float side)
        {
            float At(float y) => Scalar.Blend(spread, half, y / legs);
            var (low, high) = (storey * legs / storeys, (storey + 1) * legs / storeys);
            return Beam(new(-At(low), low, side * At(low)), new(At(high), high, side * At(high)), 0.16f, Steel);
        }

        return
        [
            Leg(-1, -1), Leg(1, -1), Leg(-1, 1), Leg(1, 1),
            Each(storeys, storey => [Brace(storey, -1), Brace(storey, 1), Brace(storey, 1).Turned(0, 90, 0), Brace(storey, -1).Turned(0, 90, 0)]),
            Box(DeckSize, DeckDepth, DeckSize, Deck, 0.06f).On(0, legs, 0),
            Box(DeckSize + 0.1f, 0.18f, 0.3f, Stripe, 0.04f).On(0, legs + DeckDepth - 0.12f, DeckSize / 2 - 0.1f),
            Box(DeckSize, 1.1f, 0.12f, Steel, 0.03f).On(0, height, -DeckSize / 2 + 0.1f),
            Box(0.12f, 1.1f, DeckSize - 1, Steel, 0.03f).On(DeckSize / 2 - 0.1f, height, -0.4f).Mirrored(),
            Sphere(0.22f, glow, 8).At(DeckSize / 2, height + 0.1f, DeckSize / 2).Mirrored(),
        ];
    }
}
