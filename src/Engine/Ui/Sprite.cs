using System.Globalization;
using System.Xml;
using Svg.Skia;

namespace Vaulters.Engine.Ui;

/// <summary>A picture for the interface: an SVG drawing, rasterised at the size it is shown, or a texture made on demand.</summary>
public sealed class Sprite : Asset
{
    private readonly string? markup;
    private readonly Func<Texture?>? makeTexture;
    private SKSvg? drawing;
    private Texture? texture;

    private Sprite(string name, Vector2 size, Func<Texture?> makeTexture, Sprite? halfSize) =>
        (Name, Size, this.makeTexture, HalfSize) = (name, size, makeTexture, halfSize);

    private Sprite(string name, string markup)
    {
        (Name, this.markup) = (name, markup);
        using var root = XmlReader.Create(new StringReader(markup));
        root.MoveToContent();
        Size = new(Number(root["width"]), Number(root["height"]));
        if (root["data-border"]?.Split(' ') is [var sides, var ends])
            Border = new(Number(sides), Number(ends));

        float Number(string? text) => float.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new InvalidDataException($"The sprite '{name}' must give its width, height and border as plain numbers.");
    }

    public string Name { get; }

    /// <summary>In reference pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The size of the corners that do not stretch, from the drawing's <c>data-border="x y"</c>; zero for none.</summary>
    public Vector2 Border { get; }

    internal bool IsTexture => markup is null;

    /// <summary>For a sprite made from a texture: the same picture at half the size, made on its own, or null.</summary>
    internal Sprite? HalfSize { get; }

    /// <summary>The drawing assets/sprites/NAME.svg.</summary>
    public static Sprite Named(string name) => AssetCache.Get($"Sprites/{name}", () =>
    {
        var path = Path.Combine(Paths.Packaged, "sprites", $"{name}.svg");
        return File.Exists(path)
            ? new Sprite(name, File.ReadAllText(path))
            : throw new FileNotFoundException($"The sprite {path} is missing.");
    });

    /// <summary>A sprite whose texture is made when it is first drawn, which is never without a window.</summary>
    /// <param name="makeHalf">
    /// Makes the same picture at half the size. Drawn at half its size or less the sprite shows that instead: the graphics card
    /// would read no more than it of the full picture's smaller copies, and the full one need never be made.
    /// </param>
    public static Sprite FromTexture(string name, Vector2 size, Func<Texture?> make, Func<Texture?>? makeHalf = null) =>
        new(name, size, make, makeHalf is null ? null : new Sprite($"{name} (half)", size / 2, makeHalf, null));

    /// <summary>A copy of the drawing with some of its colours, as they are written in the file, replaced.</summary>
    public Sprite Repainted(string variant, params (string Written, string Wanted)[] colours) => AssetCache.Get(
        $"Sprites/{Name}/{variant}",
        () => new Sprite($"{Name}/{variant}", colours.Aggregate(markup!, (text, colour) => text.Replace(colour.Written, colour.Wanted))));

    /// <summary>The sprite as a texture of its own, for use in the world. A drawing is rasterised at twice its size.</summary>
    public Texture ToTexture()
    {
        if (IsTexture)
            return texture ??= makeTexture!() ?? new Texture(Name, 1, 1);
        if (texture is null && Rasterise(2) is var raster)
            texture = new Texture(Name, raster.Width, raster.Height, raster.Pixels) { HasMipmaps = true };
        return texture;
    }

    internal static void WarmUp() => new Sprite("Sample", """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" stroke="#000" stroke-linejoin="round">
          <linearGradient id="a"><stop stop-color="#fff"/></linearGradient>
          <g transform="rotate(9)"><path d="M0,0h4q2,2 0,4Z" fill="url(#a)"/><rect width="4" height="4" rx="1"/></g>
        </svg>
        """).Rasterise(1);

    internal Raster Rasterise(float scale)
    {
        drawing ??= SKSvg.CreateFromSvg(markup!);
        var pixels = Vector2.Max(Vector2.Round(Size * scale), Vector2.One);
        return Raster.Paint((int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
            canvas.DrawPicture(drawing.Picture);
        });
    }
}
