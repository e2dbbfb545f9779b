namespace Vaulters.Engine.Ui;

/// <summary>
/// The rectangle of an interface object, anchored in its parent's. Its position is the transform's own, so it can be moved either way.
/// </summary>
public sealed class UiRect : Component
{
    [Designed] private Vector2 anchorMin = Anchor.Centre;
    [Designed] private Vector2 anchorMax = Anchor.Centre;
    [Designed] private Vector2 pivot = Anchor.Centre;
    [Designed] private Vector2 sizeOffset;
    [Designed] private Vector2 size;
    [Designed] private Vector2 anchorPoint;

    /// <summary>Nothing below this object is drawn or takes the pointer outside its rectangle.</summary>
    [field: Designed]
    public bool ClipsChildren { get; set; }

    /// <summary>A <see cref="StackLayout"/> on the parent leaves this object where it is.</summary>
    [field: Designed]
    public bool IgnoresLayout { get; set; }

    public Placement Placement
    {
        get => new(anchorMin, anchorMax, pivot, AnchoredPosition, sizeOffset);
        set
        {
            if (value == Placement)
                return;
            (anchorMin, anchorMax, pivot, AnchoredPosition, sizeOffset) = value;
            FollowParent(movedWithin: true);
        }
    }

    public Vector2 AnchorMin { get => anchorMin; set => Placement = Placement with { AnchorMin = value }; }

    public Vector2 AnchorMax { get => anchorMax; set => Placement = Placement with { AnchorMax = value }; }

    public Vector2 Pivot { get => pivot; set => Placement = Placement with { Pivot = value }; }

    /// <summary>How much larger than its anchor box the rectangle is: its size, when the anchors coincide.</summary>
    public Vector2 SizeOffset { get => sizeOffset; set => Placement = Placement with { SizeOffset = value }; }

    public Vector2 Size { get => size; set => SizeOffset += value - size; }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y) - anchorPoint;
        set => Transform.LocalPosition = new(anchorPoint + value, Transform.LocalPosition.Z);
    }

    /// <summary>The rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Area => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    /// <summary>The upright box around the rectangle as it stands on the screen.</summary>
    public Rect ScreenArea
    {
        get
        {
            var toScreen = ToScreen;
            var centre = Vector2.Transform((Anchor.Centre - pivot) * size, toScreen);
            var extent = Vector2.Abs(new(toScreen.M11, toScreen.M12)) * size.X + Vector2.Abs(new(toScreen.M21, toScreen.M22)) * size.Y;
            return new(centre.X - extent.X / 2, centre.Y - extent.Y / 2, extent.X, extent.Y);
        }
    }

    internal Matrix3x2 ToScreen
    {
        get
        {
            var world = Transform.WorldMatrix;
            return new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    /// <summary>The screen point at fractions of this rectangle.</summary>
    public Vector2 PointAt(Vector2 fraction) => Vector2.Transform((fraction - pivot) * size, ToScreen);

    /// <summary>Where a screen point lies, as fractions of this rectangle; not finite when the rectangle has no area.</summary>
    public Vector2 FractionAt(Vector2 point)
    {
        Matrix3x2.Invert(ToScreen, out var toLocal);
        return Vector2.Transform(point, toLocal) / size + pivot;
    }

    public bool Contains(Vector2 point) => FractionAt(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    // A clone may have been put under a parent of another size.
    protected override void OnCreate() => FollowParent(movedWithin: false);

    private void FollowParent(bool movedWithin)
    {
        var parent = Transform.Parent?.Owner.Get<UiRect>();
        var (parentSize, parentPivot) = parent.Exists() ? (parent.size, parent.pivot) : default;
        var newAnchorPoint = (anchorMin + (anchorMax - anchorMin) * pivot - parentPivot) * parentSize;
        if (newAnchorPoint != anchorPoint)
            Transform.LocalPosition += new Vector3(newAnchorPoint - anchorPoint, 0);
        anchorPoint = newAnchorPoint;

        var newSize = (anchorMax - anchorMin) * parentSize + sizeOffset;
        var resized = newSize != size;
        size = newSize;
        if (!resized && !movedWithin)
            return;

        Owner.Get<Graphic>()?.AreaChanged(resized);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Owner.Get<UiRect>()?.FollowParent(movedWithin: false);
    }
}
