/*
 * Lays skid marks point by point and checks the strip mesh built from them. AddSkidMark returns an
 * index that the caller hands back with the next point, which is how a trail is chained; NoMark
 * starts a new one.
 */
namespace Vaulters.Tests.World;

public sealed class SkidmarkTests : EngineTest
{
    private readonly MeshVisual visual = new SceneObject("Marks").Add<MeshVisual>();
    private readonly Skidmarks marks;

    public SkidmarkTests() => marks = visual.Owner.Add(new Skidmarks { defaultUp = Vector3.Up, maxMarks = 16, markWidth = 1 });

    [Fact]
    public void A_trail_is_a_strip_of_the_marks_width_whose_oldest_quads_disappear()
    {
        var last = Skidmarks.NoMark;
        for (var z = 0; z < 26; z++)
            last = marks.AddSkidMark(new Vector3(0, 0, z), intensity: 3, last);

        RunFrames(1);
        // The marks from z 11 to 25 remain, 15 of them with 14 quads between, at six indices a
        // quad. Width 1 gives x from -0.5 to 0.5.
        Assert.Equal(new Bounds(new(-0.5f, 0.02f, 11), new(0.5f, 0.02f, 25)), visual.mesh!.Bounds);
        Assert.Equal(14 * 6, visual.mesh.Indices.Length);
    }

    [Fact]
    public void A_point_too_close_adds_nothing_and_a_negative_intensity_ends_the_trail()
    {
        var first = marks.AddSkidMark(Vector3.Zero, 1, Skidmarks.NoMark);

        Assert.Equal(first, marks.AddSkidMark(new Vector3(0, 0, 0.05f), 1, first));
        // This point is too close as well, so the negative intensity must be judged before the
        // distance.
        Assert.Equal(Skidmarks.NoMark, marks.AddSkidMark(new Vector3(0, 0, 0.05f), -1, first));
        Assert.Equal(first + 1, marks.AddSkidMark(Vector3.Forward, 1, first));
    }
}
