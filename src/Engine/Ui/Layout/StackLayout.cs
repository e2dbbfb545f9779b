/*
 * Places children by writing their local positions, and reports the room they need as a preferred
 * size. Arrange calls Measure, which collects the children afresh into items and leaves their
 * total in contentSize; the preferred sizes are only as recent as that call. UiLayout.Refresh runs
 * the SizeToContent fitters before it arranges the stacks.
 */
namespace Vaulters.Engine.Ui;

/// <summary>Lines its active children up, left to right or top to bottom, each at its own size.</summary>
public sealed class StackLayout : Component, IPreferredSize
{
    internal static readonly Roster<StackLayout> All = new();

    private readonly List<UiRect> items = [];
    private Vector2 contentSize;

    [field: Designed] public Axis Axis { get; set; } = Axis.Vertical;

    [field: Designed] public float Spacing { get; set; }

    /// <summary>Room left at the sides (x) and above and below (y).</summary>
    [field: Designed] public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare; an <see cref="Anchor"/>.</summary>
    [field: Designed] public Vector2 Alignment { get; set; } = Anchor.Centre;

    public float PreferredWidth => contentSize.X + 2 * Padding.X;

    public float PreferredHeight => contentSize.Y + 2 * Padding.Y;

    private Vector2 Along => Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    public void Measure()
    {
        CollectItems();
        Vector2 sum = default, largest = default;
        foreach (var item in items)
        {
            // Fitted before its size is read below; a nested stack with a fitter is measured
            // through this call.
            if (item.Get<SizeToContent>() is { Enabled: true } fitter)
                fitter.Fit();
            sum += item.Size;
            largest = Vector2.Max(largest, item.Size);
        }
        // Adds up along the axis and takes the largest across it: a vertical stack of 100 by 20
        // and 60 by 30 with spacing 10 gives 100 by 60. Max stops an empty stack from counting a
        // negative gap.
        contentSize = (sum + new Vector2(Spacing * Math.Max(0, items.Count - 1))) * Along + largest * (Vector2.One - Along);
    }

    internal void Arrange()
    {
        Measure();
        var rect = this.UiRect;
        // The content's lower left corner, measured from this rectangle's pivot. Content larger
        // than the room makes the spare part negative, so a centred stack overflows equally at
        // both ends.
        var corner = Padding - rect.Pivot * rect.Size + (rect.Size - 2 * Padding - contentSize) * Alignment;
        var travelled = 0f;
        foreach (var item in items)
        {
            var spare = contentSize - item.Size;
            // With y up, a vertical stack counts down from the top: for heights 20 and 30 with
            // spacing 10, the bottoms lie at 40 and 0.
            var offset = Axis == Axis.Horizontal
                ? new Vector2(travelled, spare.Y * Alignment.Y)
                : new(spare.X * Alignment.X, spare.Y - travelled);
            item.Transform.LocalPosition = new(corner + offset + item.Pivot * item.Size, 0);
            travelled += Vector2.Dot(item.Size, Along) + Spacing;
        }
    }

    protected override void OnEnable()
    {
        All.Add(this);
        Arrange();
    }

    protected override void OnDisable() => All.Remove(this);

    private void CollectItems()
    {
        items.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Owner is { ActiveSelf: true } child && child.Get<UiRect>() is { IgnoresLayout: false } item)
                items.Add(item);
        }
    }
}
