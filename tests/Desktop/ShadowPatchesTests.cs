/*
 * Checks that ShadowPatches merges areas that overlap or touch and keeps the number of patches
 * within its limit. One test compares exact results for small cases; the other adds random areas
 * and checks, with Holds and Meet, the rules that any result must keep.
 */
using Vaulters.Desktop.OpenGl;
using Vaulters.Desktop.Rendering;

namespace Vaulters.Desktop.Tests;

public sealed class ShadowPatchesTests
{
    /// <summary>Areas as "x,y,width,height" apart by spaces, and the patches that they leave.</summary>
    [Theory]
    [InlineData("0,0,10,10 50,50,10,10", "0,0,10,10 50,50,10,10")]
    [InlineData("0,0,10,10 5,5,10,10", "0,0,15,15")]
    [InlineData("0,0,10,10 10,0,10,10", "0,0,20,10")]
    [InlineData("0,0,10,10 40,0,10,10 8,0,34,4", "0,0,50,10")]
    [InlineData("0,0,10,10 3,3,0,8", "0,0,10,10")]
    [InlineData("0,0,4,4 100,0,4,4 200,0,4,4 300,0,4,4 400,0,4,4 500,0,4,4 600,0,4,4 700,0,4,4 710,0,4,4", "0,0,4,4 100,0,4,4 200,0,4,4 300,0,4,4 400,0,4,4 500,0,4,4 600,0,4,4 700,0,14,4")]
    public void Movers_apart_keep_patches_of_their_own_and_those_that_meet_share_one(string areas, string left)
    {
        var patches = new ShadowPatches();
        foreach (var area in Areas(areas))
            patches.Add(area);

        // Sorted so that the order in which patches are stored does not matter. In the fourth row
        // the area from 8 to 42 bridges two separate ones, leaving a single patch from 0 to 50. In
        // the last row nine separate areas leave eight patches, the two nearest becoming one from
        // 700 to 714.
        Assert.Equal(left, string.Join(' ', Enumerable.Range(0, patches.Count).Select(index => patches[index])
            .OrderBy(patch => patch.X).ThenBy(patch => patch.Y).Select(patch => $"{patch.X},{patch.Y},{patch.Width},{patch.Height}")));
    }

    [Fact]
    public void Every_mover_lies_in_a_patch_however_many_there_are_and_no_two_patches_meet()
    {
        // A fixed seed gives the same areas on each run, so a failure can be repeated.
        var random = new Random(5);
        for (var round = 0; round < 200; round++)
        {
            var patches = new ShadowPatches();
            // Gives 1 to 29 areas with sides of 1 to 79, so none is empty; an empty one need not
            // lie in a patch.
            var areas = Enumerable.Range(0, random.Next(1, 30))
                .Select(_ => new PixelArea(random.Next(1000), random.Next(1000), random.Next(1, 80), random.Next(1, 80))).ToArray();
            foreach (var area in areas)
                patches.Add(area);

            var left = Enumerable.Range(0, patches.Count).Select(index => patches[index]).ToArray();
            Assert.InRange(left.Length, 1, ShadowPatches.Most);
            Assert.All(areas, area => Assert.Contains(left, patch => Holds(patch, area)));
            // Each patch meets itself, so exactly one match means that it meets no other.
            Assert.All(left, patch => Assert.Single(left, other => Meet(patch, other)));
        }
    }

    /// <summary>
    /// Each area needs four whole numbers; a shorter one throws.
    /// </summary>
    private static IEnumerable<PixelArea> Areas(string areas) =>
        areas.Split(' ').Select(area => area.Split(',').Select(int.Parse).ToArray()).Select(n => new PixelArea(n[0], n[1], n[2], n[3]));

    private static bool Holds(PixelArea patch, PixelArea area) =>
        patch.X <= area.X && patch.Y <= area.Y && area.X + area.Width <= patch.X + patch.Width
        && area.Y + area.Height <= patch.Y + patch.Height;

    /// <summary>
    /// Shared edges count as meeting: areas of width 10 at x 0 and x 10 pass because 10 &lt;= 10.
    /// </summary>
    private static bool Meet(PixelArea one, PixelArea other) =>
        one.X <= other.X + other.Width && other.X <= one.X + one.Width && one.Y <= other.Y + other.Height
        && other.Y <= one.Y + one.Height;
}
