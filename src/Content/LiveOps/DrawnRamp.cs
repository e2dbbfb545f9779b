/*
 * Builds the launch pad and hangs a chain of 30 pieces from its front edge, each a child of the
 * one before, so that turning one carries along all that follow. Build sets up the pad, its two
 * trigger markers and the ramp controller, then AddPieces calls itself down the chain. The Shape
 * methods only draw; the colliders take their sizes from the same constants, so a change of size
 * must suit both.
 */
namespace Vaulters.Content.LiveOps;

/// <summary>The launch pad, the chain of pieces that a drawing bends into a ramp, and the ramp's markers.</summary>
internal static class DrawnRamp
{
    public const int PieceCount = 30;

    private const float PieceLength = 3;
    private const float Edge = 4.5f;
    private const float Thickness = 1.2f;
    private const float GirderDepth = 2.2f;
    private const float PadAhead = 6;
    private const float PadLength = 20;
    private const int PiecesPerLeg = 4;

    /// <summary>Turns a drawn piece's angle, which counts from straight up, into a slope: drawn to the right is level.</summary>
    private const float LevelAngle = 90;

    private static readonly Paint Deck = 0x4B5263;
    private static readonly Paint Trim = 0xFF7020;
    private static readonly Paint White = 0xFAF7F0;
    private static readonly Paint Chevrons = 0xFFD02B;

    public static void Build(SceneObject pad)
    {
        pad.Show("Launch pad", Pad);
        // Its top lies at height 0, and its centre at z = 6 - 20 / 2 = -4, so it spans -14 to 6
        // like the drawn pad.
        pad.Add(new BoxCollider { Centre = new(0, -Thickness / 2, PadAhead - PadLength / 2), Size = new(2 * Edge, Thickness, PadLength) });
        AddMarker<SetParametersTrigger>(pad, PadAhead);
        // Starts at the first piece's far end, z = 9, but as a child of the pad, so that turning
        // pieces does not tilt it.
        var lip = AddMarker<JumpTrigger>(pad, PadAhead + PieceLength);

        var first = pad.Child("Piece", Vector3.Forward * PadAhead);
        first.Add(new DrawedRampController { angleDiff = LevelAngle, partsCount = PieceCount, jumpTriggerTrans = lip.Transform });
        first.Add<TakeOffAtLineEnd>();
        pad.Add<StallWatch>();
        AddPieces(first, 0);
    }

    private static void AddPieces(SceneObject piece, int index)
    {
        var isOdd = index % 2 == 1;
        piece.Show($"Drawn piece {isOdd}", () => Piece(isOdd));
        piece.Add(new BoxCollider { Centre = new(0, -Thickness / 2, PieceLength / 2), Size = new(2 * Edge, Thickness, PieceLength) });
        // Must come before the return below, which would otherwise end the chain at piece 0.
        if (index + 1 < PieceCount)
            AddPieces(piece.Child("Piece", Vector3.Forward * PieceLength), index + 1);
        // Legs go under the last piece of each full four: 3, 7 and so on up to 27.
        if (index % PiecesPerLeg != PiecesPerLeg - 1)
            return;

        var legs = piece.Child("Legs", new(0, -Thickness / 2, PieceLength / 2));
        legs.Show("Drawn piece's legs", () => Box(0.6f, 1, 0.6f, White).At(Edge - 0.6f, -0.5f, 0).Mirrored());
        legs.Add(new Stilts { floor = -DrawingEvent.PadHeight });
    }

    /// <summary>A marker moves only along the course, so it reaches as high and low as any ramp does.</summary>
    private static SceneObject AddMarker<T>(SceneObject pad, float z) where T : Component, new()
    {
        var marker = pad.Child(typeof(T).Name, Vector3.Forward * z);
        // 3 * 30 * 3 = 270 m tall, so 135 m up and down, while the whole chain is 90 m long.
        marker.Add(new BoxCollider { IsTrigger = true, Size = new(4 * Edge, 3 * PieceCount * PieceLength, 1) });
        marker.Add<T>();
        return marker;
    }

    /// <summary>
    /// The extra 0.15 m laps each piece over its neighbours, which narrows the gaps that open where
    /// the chain bends.
    /// </summary>
    private static Shape Piece(bool isOdd) =>
    [
        Road(PieceLength + 0.15f, isOdd ? White : Trim).At(0, 0, PieceLength / 2),
        isOdd ? Patch(Outline.Of((0, 1.2f), (2.2f, 0), (2.2f, -1), (0, 0.2f), (-2.2f, -1), (-2.2f, 0)), Chevrons)
            .At(0, 0.04f, PieceLength / 2) : [],
    ];

    private static Shape Road(float length, Paint kerbs) =>
    [
        Box(2 * Edge, Thickness, length, Deck).At(0, -Thickness / 2, 0),
        Box(0.8f, 0.6f, length, kerbs, bevel: 0.12f).On(Edge + 0.3f, 0, 0).Mirrored(),

        // Deep and bright, since it is all that the side view shows of the ramp.
        Box(0.8f, GirderDepth, length, Chevrons with { Glow = 0.35f }).At(Edge + 0.3f, -GirderDepth / 2, 0).Mirrored(),
    ];

    /// <summary>
    /// The 18 tiles form two rows of nine at the front edge; nine is odd, so the colours alternate
    /// between rows too. Each cone's top radius equals the next one's base radius, which makes one
    /// smooth tower.
    /// </summary>
    private static Shape Pad() => Shape.Join(
    [
        Road(PadLength, Trim),
        Box(2 * Edge, 1.2f, 0.6f, Trim, bevel: 0.15f).On(0, 0, -PadLength / 2),
        Each(18, i => Patch(Outline.Rectangle(1, 1), i % 2 == 0 ? White : 0x23262E).At(i % 9 - 4, 0.04f, PadLength / 2 - 1.5f + i / 9)),
        Each(10, i => Cone(5.6f - i * 0.2f, 4, i % 2 == 0 ? White : Trim, sides: 12, topRadius: 5.4f - i * 0.2f)
            .On(0, i * 4 - DrawingEvent.PadHeight - Thickness, 0)),
        Landforms.Rock(9, 0xB9B2A8).At(0, -DrawingEvent.PadHeight - 4, 0),
    ]).At(0, 0, PadAhead - PadLength / 2);
}
