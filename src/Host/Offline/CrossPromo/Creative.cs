using SkiaSharp;

namespace Vaulters.Host.Offline;

/// <summary>A downloaded picture or animation, decoded whole: PNG, JPEG or GIF, told by its bytes.</summary>
public sealed class Creative
{
    private const long MostFileBytes = 32 << 20;
    private const int LongestSide = 4096;

    /// <summary>Over all frames; four bytes each.</summary>
    private const long MostPixels = 64 << 20;

    /// <summary>A still is shown this long, and a short animation repeats for as long.</summary>
    private const float ShortestPlay = 5;
    private const float LongestPlay = 30;

    /// <summary>Browsers slow down frames that claim to be quicker than this, and animations are made to count on it.</summary>
    private const int QuickestFrameMilliseconds = 20;
    private const float UsualFrameSeconds = 0.1f;

    private readonly List<(byte[] Pixels, float Ends)> frames = [];

    private Creative(SKSizeI size) => (Width, Height) = (size.Width, size.Height);

    public int Width { get; }

    public int Height { get; }

    /// <summary>How long it takes as a video.</summary>
    public float Seconds => Math.Clamp(LoopSeconds, ShortestPlay, LongestPlay);

    private float LoopSeconds => frames.Count == 0 ? 0 : frames[^1].Ends;

    /// <summary>
    /// Decodes off the frame's thread, and answers in a later frame: with null when the file is missing, damaged or too large.
    /// </summary>
    /// <param name="canvas">Every frame is fitted into a picture of this size; without it the creative keeps its own.</param>
    public static void Load(string? path, SKSizeI? canvas, Action<Creative?> loaded) => Task.Run(() =>
    {
        Creative? creative = null;
        try
        {
            creative = Decode(path, canvas);
        }
        finally
        {
            if (creative is null)
                LogConsole.Warning($"The creative {path} is not a PNG, JPEG or GIF that can be played.");
            MainThread.Post(() => loaded(creative));
        }
    }).Detach();

    /// <summary>The same array for as long as the same frame shows.</summary>
    public byte[] PixelsAt(float seconds)
    {
        var index = 0;
        while (index < frames.Count - 1 && frames[index].Ends <= seconds % LoopSeconds)
            index++;
        return frames[index].Pixels;
    }

    private static Creative? Decode(string? path, SKSizeI? canvas)
    {
        if (!File.Exists(path) || new FileInfo(path).Length > MostFileBytes)
            return null;

        using var codec = SKCodec.Create(path);
        if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg or SKEncodedImageFormat.Gif))
            return null;

        var size = canvas ?? codec.Info.Size;
        var frameCount = Math.Max(1, codec.FrameCount);
        if (!IsAffordable(codec.Info.Size, frameCount) || !IsAffordable(size, frameCount))
            return null;

        var creative = new Creative(size);
        return creative.ReadFrames(codec, frameCount) ? creative : null;
    }

    private static bool IsAffordable(SKSizeI size, int frameCount) =>
        Math.Max(size.Width, size.Height) <= LongestSide && (long)size.Width * size.Height * frameCount <= MostPixels;

    private bool ReadFrames(SKCodec codec, int frameCount)
    {
        using var source = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (var index = 0; index < frameCount; index++)
        {
            // A frame is drawn over the one before it, which the bitmap still holds; one that is to be undone cannot serve for that.
            codec.GetFrameInfo(index, out var frame);
            var buildsOnLast = index > 0 && frame.RequiredFrame == index - 1;
            var options = buildsOnLast ? new SKCodecOptions(index, index - 1) : new SKCodecOptions(index);
            if (codec.GetPixels(source.Info, source.GetPixels(), options) != SKCodecResult.Success)
                return false;

            var seconds = frame.Duration < QuickestFrameMilliseconds ? UsualFrameSeconds : frame.Duration / 1000f;
            frames.Add((Fit(source), LoopSeconds + seconds));
        }

        return true;
    }

    /// <summary>Draws the frame whole, over black.</summary>
    private byte[] Fit(SKBitmap source)
    {
        using var fitted = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(fitted);
        using var image = SKImage.FromPixels(source.PeekPixels());
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(image, SKRect.Create(Width, Height).AspectFit(source.Info.Size), new SKSamplingOptions(SKFilterMode.Linear));
        return fitted.Bytes;
    }
}
