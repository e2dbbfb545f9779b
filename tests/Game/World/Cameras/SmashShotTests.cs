/*
 * Tries the choice of a camera bearing after a smash, with solid pieces put in the way. Choose
 * picks a bearing, ViewFrom turns it into a view, Frame places the lens for that view, and Cost
 * tells how badly the pieces disturb it. The tests pass the same heap, crash point and opening
 * through all of these, so that they judge the very shot that was chosen.
 */
namespace Vaulters.Tests.World;

public sealed class SmashShotTests : EngineTest
{
    private static readonly Vector3 Crashed = Vector3.Zero;
    private static readonly Bounds Heap = new(new(-3, -1, 6), new(3, 5, 14));
    /// <summary>
    /// Comes to about 0.325 across and 0.577 up, the tangent of 30 degrees with the width cut to
    /// 9/16 of it.
    /// </summary>
    private static readonly Vector2 Opening = new Vector2(9 / 16f, 1) * MathF.Tan(float.DegreesToRadians(30));

    private static Vector3 FirstChoice => SmashShot.Frame(Heap, Crashed, SmashShot.ViewFrom(0), Opening);

    /// <summary>
    /// The body is kinematic, so the piece can be found by physics but does not fall. The bounds
    /// are worked out from the arguments, for the check that the lens is not inside.
    /// </summary>
    private static Bounds Piece(Vector3 centre, Vector3 size)
    {
        var piece = new SceneObject("Piece");
        piece.Transform.Position = centre;
        piece.Add(new Body { IsKinematic = true });
        piece.Add(new BoxCollider { Size = size });
        return new(centre - size / 2, centre + size / 2);
    }

    public static TheoryData<string> Placings => ["none", "round the lens", "across the line", "before the lens"];

    [Theory]
    [MemberData(nameof(Placings))]
    public void The_lens_takes_a_bearing_clear_of_pieces_and_never_stands_inside_one(string placing)
    {
        // The pieces are placed by the lens of bearing 0, so each of them spoils the first choice
        // and forces another bearing.
        var first = FirstChoice;
        var piece = placing switch
        {
            "round the lens" => Piece(first, new(6)),
            "across the line" => Piece(Vector3.Blend(Crashed, first, 0.5f), new(3)),
            "before the lens" => Piece(Vector3.Blend(Crashed, first, 0.75f) + Vector3.Down * 2, new(3)),
            _ => (Bounds?)null,
        };

        var bearing = SmashShot.Choose(Heap, Crashed, Opening, _ => false);
        var view = SmashShot.ViewFrom(bearing);
        var lens = SmashShot.Frame(Heap, Crashed, view, Opening);
        Assert.Equal(piece is null, bearing == 0);
        Assert.Equal(0, SmashShot.Cost(Crashed, lens, view, Opening, _ => false));
        if (piece is { } box)
            Assert.False(Vector3.LessThanOrEqualAll(box.Min, lens) && Vector3.LessThanOrEqualAll(lens, box.Max), "The lens is inside the piece.");
        // The ray stops one unit short of the crash point, so only what stands between it and the
        // lens counts.
        Assert.False(PhysicsWorld.CastRay(lens, Crashed - lens, out _, Vector3.Distance(lens, Crashed) - 1), "A piece hides him.");
    }

    [Fact]
    public void Where_he_is_shut_in_on_every_side_the_pieces_in_the_way_are_gathered_to_be_cleared()
    {
        // A barn that is broken but still stands round him: walls close on every side, and the roof over him.
        for (var x = -1; x <= 1; x++)
        {
            for (var z = -1; z <= 1; z++)
            {
                // The middle is left open for him. Eight blocks 4 wide, set 4 apart, touch one
                // another and leave no gap from -6 to 6.
                if (x != 0 || z != 0)
                    Piece(new(x * 4, 5, z * 4), new(4, 12, 4));
            }
        }

        Piece(new(0, 6.5f, 0), new(12, 1, 12));
        var bearing = SmashShot.Choose(Heap, Crashed, Opening, _ => false);
        var (view, inTheWay) = (SmashShot.ViewFrom(bearing), new List<Body>());
        var lens = SmashShot.Frame(Heap, Crashed, view, Opening);

        // No bearing is clear here, so even the chosen one has a cost, and the bodies that cause
        // it are gathered in the list.
        Assert.True(SmashShot.Cost(Crashed, lens, view, Opening, _ => false, inTheWay) >= 1);
        Assert.NotEmpty(inTheWay);
        // The first body met on the way from the lens to him must be among those gathered, or
        // clearing them would still leave him hidden.
        Assert.True(PhysicsWorld.CastRay(lens, Crashed - lens, out var hit, Vector3.Distance(lens, Crashed)));
        Assert.Contains(hit.Body!, inTheWay);
    }
}
