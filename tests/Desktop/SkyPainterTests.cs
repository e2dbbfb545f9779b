using Vaulters.Desktop.Rendering;

namespace Vaulters.Desktop.Tests;

public sealed class SkyPainterTests
{
    /// <summary>The window's thread may ask for a sky's pictures while they are still being painted ahead on another.</summary>
    [Fact]
    public async Task Pictures_painted_ahead_on_another_thread_are_the_very_ones_that_the_sky_is_drawn_with()
    {
        var ahead = Task.Run(SkyPainter.PaintAhead);
        var clouds = CloudShapes.All;
        await ahead;

        Assert.Same(clouds, CloudShapes.All);
        Assert.Equal(clouds.Count, CloudShapes.Outlines.Count);
        Assert.All(clouds, picture => Assert.Contains(picture.Pixels, value => value != 0));
    }
}
