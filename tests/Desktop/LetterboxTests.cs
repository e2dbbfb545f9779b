/*
 * Checks that window positions, counted from the top, become reference pixels counted from the
 * bottom.
 */
using Vaulters.Desktop.Windowing;

namespace Vaulters.Desktop.Tests;

public sealed class LetterboxTests
{
    /// <summary>
    /// A window of 540 by 960 is scaled by 2, so (100, 100) becomes 200 and (960 - 100) * 2 = 1720.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 100, 100, 200, 1720)]
    [InlineData(1540, 960, 500, 960, 0, 0)]
    [InlineData(270, 1000, 270, 260, 1080, 1920)]
    public void The_pointer_is_reported_in_reference_pixels_whatever_the_bars(int width, int height, int x, int y, int seenX, int seenY) =>
        Near.Equal(new Vector3(seenX, seenY, 0), new Vector3(Letterbox.ToScreen(new(x, y), width, height), 0));
}
