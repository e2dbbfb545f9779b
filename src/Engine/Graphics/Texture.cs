using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vaulters.Engine.Graphics;

/// <summary>A picture: four bytes a pixel (red, green, blue, straight alpha), the top row first.</summary>
public class Texture : Asset
{
    private const int BytesPerPixel = 4;

    private readonly Queue<TexturePatch> patches = [];
    private byte[]? pixels;
    private int firstChangedRow;
    private int changedRowsEnd;

    /// <summary>Takes over <paramref name="pixels"/>; without them the picture is clear.</summary>
    public Texture(string name, int width, int height, byte[]? pixels = null)
    {
        if (width < 1 || height < 1 || (pixels is not null && pixels.Length != width * height * BytesPerPixel))
            throw new ArgumentException($"Texture '{name}' cannot be {width} x {height} pixels.");
        (Name, Width, Height, this.pixels) = (name, width, height, pixels);
    }

    public static Texture White { get; } = Paint("White", 1, 1, _ => Colour.White);

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whoever writes to these calls <see cref="MarkChanged()"/> afterwards.</summary>
    /// <exception cref="InvalidOperationException">The picture is <see cref="OnCardOnly"/>.</exception>
    public byte[] Pixels => OnCardOnly
        ? throw new InvalidOperationException($"Texture '{Name}' keeps its picture on the graphics card alone.")
        : pixels ??= new byte[Width * Height * BytesPerPixel];

    /// <summary>
    /// Keeps no picture in memory: it is clear on the graphics card, and what <see cref="Patch"/> writes goes there and is forgotten
    /// here. For a large picture that is filled piece by piece and never read back.
    /// </summary>
    public bool OnCardOnly { get; init; }

    /// <summary>
    /// Whether its owner has let it go for good: nothing draws it again, so the card's copy may be freed once it is idle even when it
    /// is <see cref="OnCardOnly"/>, though something forgotten may still hold the picture.
    /// </summary>
    public bool IsDiscarded { get; private set; }

    /// <summary>Tiles beyond its edges, where otherwise the edge pixels go on.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies, so that it does not shimmer when drawn much smaller than it is.</summary>
    public bool HasMipmaps { get; init; }

    public Pixel this[int x, int y]
    {
        get => MemoryMarshal.Cast<byte, Pixel>(Pixels.AsSpan())[y * Width + x];
        set
        {
            MemoryMarshal.Cast<byte, Pixel>(Pixels.AsSpan())[y * Width + x] = value;
            MarkChanged(y, 1);
        }
    }

    /// <summary>A texture for the world, with mipmaps, whose colours come from a function of (u, v).</summary>
    public static Texture Paint(string name, int width, int height, Func<Vector2, Colour> colourAt, bool repeats = false)
    {
        var texture = new Texture(name, width, height) { Repeats = repeats, HasMipmaps = true };
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                texture[x, y] = colourAt(new((x + 0.5f) / width, (y + 0.5f) / height));
        return texture;
    }

    /// <summary>Reads a PNG, JPEG, GIF or WebP file; null when the bytes are no picture.</summary>
    public static Texture? Decode(string name, ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.GetPixels(Layout(codec.Info.Width, codec.Info.Height), out var decoded) != SKCodecResult.Success)
            return null;
        return new Texture(name, codec.Info.Width, codec.Info.Height, decoded) { HasMipmaps = true };
    }

    public byte[] ToPng()
    {
        using var image = SKImage.FromPixelCopy(Layout(Width, Height), Pixels);
        using var file = image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    /// <summary>The colour at (u, v), blended from the four nearest pixels.</summary>
    public Colour Sample(float u, float v)
    {
        var (x, y) = (u * Width - 0.5f, v * Height - 0.5f);
        var (left, top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        return Colour.Blend(
            Colour.Blend(At(left, top), At(left + 1, top), x - left),
            Colour.Blend(At(left, top + 1), At(left + 1, top + 1), x - left),
            y - top);
    }

    /// <summary>
    /// Writes a rectangle of pixels (four bytes each, the top row first) with its top left corner at (left, top). A picture
    /// <see cref="OnCardOnly"/> takes over <paramref name="rectangle"/> itself until the renderer sends it to the card, as the
    /// constructor takes over its pixels: hand it a new array each time, never a buffer that is written again.
    /// </summary>
    /// <exception cref="ArgumentException">The rectangle does not lie within the picture, or the bytes do not fill it.</exception>
    public void Patch(int left, int top, int width, int height, byte[] rectangle)
    {
        if (left < 0 || top < 0 || width < 1 || height < 1 || left + width > Width || top + height > Height ||
            rectangle.Length != width * height * BytesPerPixel)
            throw new ArgumentException($"Texture '{Name}' of {Width} x {Height} has no room for {width} x {height} at ({left}, {top}).");

        if (OnCardOnly)
        {
            patches.Enqueue(new(left, top, width, height, rectangle));
            return;
        }

        var rowBytes = width * BytesPerPixel;
        for (var row = 0; row < height; row++)
            Buffer.BlockCopy(rectangle, row * rowBytes, Pixels, ((top + row) * Width + left) * BytesPerPixel, rowBytes);
        MarkChanged(top, height);
    }

    /// <summary>Lets the picture go: see <see cref="IsDiscarded"/>. What was still waiting to go to the card is dropped.</summary>
    public void Discard()
    {
        IsDiscarded = true;
        patches.Clear();
    }

    /// <summary>For the renderer: the next patch of a picture <see cref="OnCardOnly"/> that has not gone to the card yet.</summary>
    public bool TryTakePatch(out TexturePatch patch) => patches.TryDequeue(out patch);

    public void MarkChanged() => MarkChanged(0, Height);

    public void MarkChanged(int firstRow, int rowCount)
    {
        firstChangedRow = changedRowsEnd > 0 ? Math.Min(firstChangedRow, firstRow) : firstRow;
        changedRowsEnd = Math.Min(Math.Max(changedRowsEnd, firstRow + rowCount), Height);
    }

    /// <summary>For the renderer: the rows that have changed since it last asked.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = (firstChangedRow, changedRowsEnd - firstChangedRow);
        firstChangedRow = changedRowsEnd = 0;
        return rows;
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private Colour At(int x, int y) => this[Wrap(x, Width), Wrap(y, Height)].ToColour();

    private int Wrap(int index, int size) => Repeats ? Scalar.Repeat(index, size) : Math.Clamp(index, 0, size - 1);
}
