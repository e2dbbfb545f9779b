using SkiaSharp;

namespace Vaulters.Host.Offline;

/// <summary>Stands in for the phone's video player: it plays a <see cref="Creative"/> into a texture, on real time.</summary>
public sealed class CreativePlayer(Texture target) : Component, IVideoPlayer
{
    private Creative? playing;
    private byte[]? shownPixels;
    private float played;

    /// <summary>Counts the files asked for, so that only the latest answers.</summary>
    private int requests;

    public event Action? Started;
    public event Action? Failed;
    public event Action? Ended;

    public bool IsLooping { get; set; }

    /// <summary>Shows the creative as large as fits the object's rectangle, over and over. A tap on it is a click.</summary>
    public static void Display(Creative creative, SceneObject area, string buttonName, Action clicked)
    {
        var size = new Vector2(creative.Width, creative.Height);
        size *= Math.Min(area.UiRect.Size.X / size.X, area.UiRect.Size.Y / size.Y);
        var texture = new Texture(buttonName, creative.Width, creative.Height);
        var picture = area.AddRect(buttonName, Placement.Centred(size.X, size.Y));
        picture.Add(new TextureImage { Texture = texture, TakesPointer = true });
        picture.Add<Button>().Clicked.AddListener(clicked);
        picture.Add(new CreativePlayer(texture) { IsLooping = true }).Begin(creative);
    }

    public void Play(string? path)
    {
        playing = null;
        var request = ++requests;
        Creative.Load(path, new SKSizeI(target.Width, target.Height), creative =>
        {
            if (request != requests || IsDestroyed)
                return;

            Begin(creative);
            (creative is null ? Failed : Started)?.Invoke();
        });
    }

    public void Remove()
    {
        playing = null;
        requests++;
        Destroy();
    }

    protected override void OnFrame()
    {
        if (playing is null)
            return;

        played += Time.RealDelta;
        if (played < playing.Seconds)
        {
            Draw();
            return;
        }

        Begin(IsLooping ? playing : null);
        Ended?.Invoke();
    }

    private void Begin(Creative? creative)
    {
        (playing, played) = (creative, 0);
        Draw();
    }

    private void Draw()
    {
        if (playing?.PixelsAt(played) is not { } pixels || pixels == shownPixels)
            return;

        shownPixels = pixels;
        pixels.CopyTo(target.Pixels, 0);
        target.MarkChanged();
    }
}
