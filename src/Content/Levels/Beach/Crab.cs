/*
 * Builds the crab that serves as the beach's target, facing -z. Model assembles him around a
 * stretched sphere, and the limb and eye builders describe the +x side only, which Model then
 * mirrors. The ice cream is added unmirrored, so just one claw holds it. Positions are shared by
 * hand between the builders, so moving a claw means moving what it holds.
 */
namespace Vaulters.Content.Levels;

/// <summary>The <see cref="Beach"/>'s target: a crowned crab, who has stolen an ice cream.</summary>
internal static class Crab
{
    private static readonly Paint Shell = Paint.Lacquer(0xFF4630) with { Glow = 0.15f };
    private static readonly Paint Joints = 0xFF8552;
    private static readonly Paint Ivory = new(Colour.White, Glow: 0.4f);
    private static readonly Paint Ink = 0x23202E;
    private static readonly Paint Gold = Paint.Glass(0xFFD02B) with { Glow = 0.3f };

    /// <summary>Pale coral rather than cream, since once he is broken his underside lies in pieces on the sand.</summary>
    private static readonly Paint Belly = 0xFFA98F;

    /// <summary>
    /// The belly is painted while the sphere still has radius 1. Its limit of -0.5 therefore ends
    /// up at 13 - 0.5 * 8.5 = 8.75 above the ground; painting after scaling would need another
    /// limit.
    /// </summary>
    public static Shape Model() =>
    [
        Sphere(1, Shell, sides: 12).Painted(Belly, facet => facet.Centre.Y < -0.5f).Scaled(12.5f, 8.5f, 8).At(0, 13, 0),
        Each(3, Leg).Mirrored(),
        Eye().Mirrored(),
        Claw().Mirrored(),
        Cylinder(2.6f, 1.6f, Gold).On(0, 21, 0),
        Cone(1, 2.6f, Gold, sides: 4).On(1.9f, 22.4f, 0).Around(5),
        IceCream().Turned(0, 0, -8).At(15.6f, 27, -3),
        Targets.Bullseye(6.2f).At(0, 12.6f, -8.2f),
    ];

    /// <summary>
    /// Index runs from 0 to 2, front to back, and the legs fan out around the middle one. Index 0
    /// gives z -4, knee (14.5, 8, -4.8) and foot (11, 0, -6.4).
    /// </summary>
    private static Shape Leg(int index)
    {
        var z = (index - 1) * 4f;
        var knee = new Vector3(14.5f + index * 1.2f, 8 + index * 2, z * 1.2f);
        var foot = new Vector3(11 + index * 3.6f, 0, z * 1.6f);
        // The shin is made standing on the origin, swung from up to the knee-to-foot direction,
        // and only then moved to the knee. Its length is the distance between the two, so the thin
        // end meets the foot.
        return
        [
            Rod(new(8, 9 + index, z * 0.6f), knee, 1.1f, Shell),
            Blob(1.6f, Joints).At(knee),
            Cone(1.4f, Vector3.Distance(knee, foot), Shell, sides: 6, topRadius: 0.3f).On(0, 0, 0)
                .Turned(Quaternion.Between(Vector3.Up, foot - knee)).At(knee),
        ];
    }

    private static Shape Eye() =>
    [
        Rod(new(4.4f, 19, -2), new(5.4f, 25, -3), 0.8f, Shell),
        Sphere(2.9f, Ivory).At(5.5f, 26.5f, -3),
        Sphere(1.3f, Ink.Polished, sides: 8).At(5, 26.2f, -5.2f),
        Box(5.4f, 1.2f, 2, Ink).Turned(0, 0, 20).At(5.3f, 29, -4.4f),
    ];

    /// <summary>
    /// The arm's tube ends at y 23, 1.5 inside the pincer, which hides the join.
    /// </summary>
    private static Shape Claw()
    {
        var pincer = Outline.Of((-2, 0), (2, 0), (4.8f, 3.6f), (4.8f, 8), (1.6f, 12.5f), (1.6f, 7.5f), (0, 4.6f), (-1.8f, 7), (-2, 10.5f),
            (-4.4f, 7), (-4.2f, 3));
        return
        [
            Tube([new(10, 15, -2), new(16, 17.5f, -3), new(15.5f, 23, -3)], 1.4f, Shell),
            Blob(2.1f, Joints).At(16, 17.5f, -3),
            Extrude(pincer, 4.4f, Shell, bevel: 0.6f).Fading(Joints, 6, 12).At(15.5f, 21.5f, -3),
        ];
    }

    /// <summary>
    /// The narrow end of the cone is at the origin, which Model sets at y 27, just above the claw's
    /// notch at 21.5 + 4.6 = 26.1.
    /// </summary>
    private static Shape IceCream() =>
    [
        Cone(0.2f, 8, 0xE8A95B, topRadius: 2.6f).On(0, 0, 0).Mottled(0.1f),
        Blob(3, 0xFF8FC0, detail: 1).At(0, 9, 0),
        Blob(2.5f, 0x9CF0C8, detail: 1).At(0, 12.2f, 0),
        Blob(0.9f, Shell).At(0, 15.2f, 0),
    ];
}
