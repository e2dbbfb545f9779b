/*
 * Checks how a product is read from the launcher's file name and which icon it gets.
 */
using Vaulters.Desktop.Windowing;

namespace Vaulters.Desktop.Tests;

public sealed class ProductFaceTests
{
    [Theory]
    [InlineData("/opt/game/DravoltVaulters-Fir", "Fir")]
    [InlineData(@"C:\Games\DravoltVaulters-Kapok.exe", "Kapok")]
    [InlineData("/opt/game/dravoltvaulters-ilex", "ilex")]
    [InlineData("/opt/game/DravoltVaulters", null)]
    [InlineData("/opt/game/DravoltVaulters-", null)]
    [InlineData("/usr/bin/dotnet", null)]
    [InlineData(null, null)]
    public void A_launcher_named_after_a_product_starts_it(string? path, string? variant)
    {
        // Only Windows treats a backslash as a path separator, so elsewhere the path is rewritten
        // to let its file name be split off.
        if (path?.Contains('\\') == true && !OperatingSystem.IsWindows())
            path = path.Replace('\\', '/');
        Assert.Equal(variant, ProductFace.VariantOfLauncher(path));
    }

    [Fact]
    public void A_product_without_an_icon_of_its_own_shows_the_familys()
    {
        Assert.Equal("icon", ProductFace.IconOf("Olive"));
        // The name's case does not matter here, whereas VariantOfLauncher returns the name as it
        // was written.
        Assert.Equal("icon-fir", ProductFace.IconOf("FIR"));
        Assert.Equal("icon", ProductFace.IconOf("Oak"));
    }
}
