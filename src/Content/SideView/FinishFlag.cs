/*
 * Builds the finish: a pole with a banner that has room to climb it, star sockets up its height,
 * and a tall trigger across the track. Build hangs them all under one root and then gives
 * FinishFlag2D, on that root, the banner, the sockets and the animations that light the stars.
 */
using Vaulters.Engine.Physics2D;

namespace Vaulters.Content.SideView;

/// <summary>The goal: a tall chequered flag on a pole, with three stars up it for the height at which the car flies past.</summary>
internal static class FinishFlag
{
    private const float PoleHeight = 14;
    public static void Build(SideCourse course, float x, float[] starHeights)
    {
        var root = course.Place(new SceneObject("Flag"), x, z: 1.2f);
        root.Show("Flag pole", Pole);
        var flag = root.Child("Banner", new(0, 1, 0));
        flag.Show("Flag banner", Banner);

        // Needs at least three heights, since the first three sockets and animations are read by
        // index below; a shorter array throws.
        var stars = new Transform[starHeights.Length];
        var anims = new List<AnimatedObject>[starHeights.Length];
        for (var i = 0; i < starHeights.Length; i++)
        {
            var marker = root.Child($"Star {i + 1}", new(0, starHeights[i], -1.4f));
            marker.Show("Flag star socket", () => Star(Paint.Matte(0x8A93A6), 0.55f));
            // The lit star is larger than its socket and a little nearer the viewer, so it hides
            // the socket once grown. It starts at scale zero, and its animation swells it to 1.5
            // at 0.3 s and settles at 1 as the 0.5 s end.
            var lit = marker.Child("Lit", new(0, 0, -0.06f));
            lit.Show("Flag star", () => Star(Paint.Lamp(0xFFD02B), 0.62f));
            lit.Transform.LocalScale = Vector3.Zero;
            anims[i] = [lit.Add(new AnimatedObject
            {
                useScale = true, animDuration = 0.5f, scaleCurve = Curve.Eased((0, 0), (0.3f, 1.5f), (0.5f, 1)),
            })];
            // The socket's transform is kept rather than the lit star's, whose scale starts at
            // zero.
            stars[i] = marker.Transform;
        }

        // Up to the sky, so that a car flying high over the flag wins its stars by its height as well.
        var hit = root.Child("Hit", new(0, SideCourse.TriggerHeight / 2, -1.2f));
        // Centred at half its height, the box runs from the root's foot upwards; the child's z of
        // -1.2 cancels the root's 1.2.
        hit.Add(new BoxCollider2D { Size = new(1.2f, SideCourse.TriggerHeight), IsTrigger = true });
        hit.Add<FinishFlagTrigger2D>();
        // The banner is 2 high and hangs from its lower edge, so its top meets the top of the pole
        // at 14 when it stands at the upper limit of 12.
        root.Add(new FinishFlag2D
        {
            flagParent = flag.Transform,
            minLocalFlagY = 1,
            maxLocalFlagY = PoleHeight - 2,
            positionStar1 = stars[0],
            positionStar2 = stars[1],
            positionStar3 = stars[2],
            animsStar1 = anims[0],
            animsStar2 = anims[1],
            animsStar3 = anims[2],
        });
    }

    private static Shape Pole() =>
    [
        Cylinder(0.14f, PoleHeight, Paint.Lacquer(0xF4F7FB), 10).At(0, PoleHeight / 2, 0),
        Sphere(0.3f, Paint.Lacquer(0xFFD02B), 10).At(0, PoleHeight + 0.2f, 0),
        Cylinder(0.9f, 0.4f, Paint.Matte(0x5A6072), 12).At(0, 0.2f, 0),
    ];

    /// <summary>
    /// The index counts along the rows from the bottom: 8 is row 1, column 2, whose odd sum makes
    /// it white, centred at x 1.45 and y 0.75.
    /// </summary>
    private static Shape Banner()
    {
        const int Columns = 6;
        const int Rows = 4;
        const float Cell = 0.5f;
        return Shapes.Each(Columns * Rows, i =>
            Box(Cell, Cell, 0.06f, (i / Columns + i % Columns) % 2 == 0 ? 0x20242Eu : 0xFFFFFFu)
                .At(0.2f + Cell * (i % Columns + 0.5f), Cell * (i / Columns + 0.5f), 0));
    }

    private static Shape Star(Paint paint, float radius) => Extrude(Outline.Star(radius, radius * 0.45f), 0.12f, paint, bevel: 0.03f);
}
