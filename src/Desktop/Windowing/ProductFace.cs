namespace Vaulters.Desktop.Windowing;

/// <summary>
/// How a product shows itself on the desktop: its window's title and icon, and the launcher named after it. The published
/// folder holds one program and a launcher for each product, a copy of the program's own starter under the product's name.
/// </summary>
internal static class ProductFace
{
    private const string Family = "Dravolt Vaulters";
    private const string LauncherPrefix = "DravoltVaulters-";

    public static string TitleOf(string variant) => $"{Family}: {variant}";

    /// <summary>The drawing assets/sprites/icon-NAME.svg, or the family's own where a product has none.</summary>
    public static string IconOf(string variant)
    {
        var own = $"icon-{variant.ToLowerInvariant()}";
        return File.Exists(Path.Combine(Paths.Packaged, "sprites", $"{own}.svg")) ? own : "icon";
    }

    /// <summary>The product that a launcher at <paramref name="path"/> starts, or none for the program itself.</summary>
    public static string? VariantOfLauncher(string? path) =>
        Path.GetFileNameWithoutExtension(path) is { } name
        && name.StartsWith(LauncherPrefix, StringComparison.OrdinalIgnoreCase)
        && name.Length > LauncherPrefix.Length
            ? name[LauncherPrefix.Length..]
            : null;
}
