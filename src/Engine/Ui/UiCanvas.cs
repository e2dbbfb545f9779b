namespace Vaulters.Engine.Ui;

/// <summary>The root of a tree of interface objects. It covers the screen, so world positions below it are reference pixels.</summary>
public sealed class UiCanvas : Component
{
    private static readonly List<UiCanvas> Shown = [];

    private InputCapture? capture;

    /// <summary>Higher canvases are drawn over lower ones. Read when the canvas is switched on.</summary>
    [field: Designed] public int Order { get; set; }

    /// <summary>
    /// While it is on, this canvas has the pointer and the keys to itself: the game and the canvases below see none,
    /// and its own controls work whatever the <see cref="UiEventSystem"/> says. Read when the canvas is switched on.
    /// </summary>
    [field: Designed] public bool IsModal { get; set; }

    /// <summary>The canvases that are on, lowest first.</summary>
    internal static IReadOnlyList<UiCanvas> All => Shown;

    /// <summary>The highest modal canvas that is on.</summary>
    public static UiCanvas? Modal => Shown.FindLast(canvas => canvas.IsModal);

    public static UiCanvas Create(string name, int order = 0, bool isModal = false)
    {
        var owner = new SceneObject(name);
        owner.UiRect.Placement = Placement.Centred(Screen.Width, Screen.Height, Screen.Centre.X, Screen.Centre.Y);
        return owner.Add(new UiCanvas { Order = order, IsModal = isModal });
    }

    protected override void OnEnable()
    {
        Shown.Insert(Shown.FindLastIndex(canvas => canvas.Order <= Order) + 1, this);
        capture = IsModal ? new InputCapture() : null;
    }

    protected override void OnDisable()
    {
        Shown.Remove(this);
        capture?.Dispose();
    }
}
