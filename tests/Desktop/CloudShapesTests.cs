/*
 * Checks each cloud picture against the outline rectangle stored under the same index, so both
 * lists must keep the same order.
 */
using Vaulters.Desktop.Rendering;

namespace Vaulters.Desktop.Tests;

public sealed class CloudShapesTests
{
    [Fact]
    public void A_cloud_is_drawn_over_all_of_its_outline_and_little_of_the_empty_sky_around_it()
    {
        for (var shape = 0; shape < CloudShapes.All.Count; shape++)
        {
            var (picture, outline) = (CloudShapes.All[shape], CloudShapes.Outlines[shape]);
            for (var y = 0; y < picture.Height; y++)
            {
                for (var x = 0; x < picture.Width; x++)
                {
                    // Uses the texel's centre as a fraction of the picture: in one 4 wide, texel 0
                    // lies at 0.125.
                    var (u, v) = ((x + 0.5f) / picture.Width, (y + 0.5f) / picture.Height);
                    var isInside = u > outline.X && u < outline.X + outline.Width && v > outline.Y && v < outline.Y + outline.Height;
                    Assert.True(isInside || picture[x, y].A == 0, $"Cloud {shape} loses its texel at {x}, {y}.");
                }
            }

            // The outline must cover 30 to 90 percent of the picture, so one drawn around
            // everything fails.
            Assert.InRange(outline.Width * outline.Height, 0.3f, 0.9f);
        }
    }
}
