namespace Vaulters.Engine.Ui;

/// <summary>Something drawn in a rectangle of a canvas. An object has at most one; later siblings and children are drawn over it.</summary>
public abstract class Graphic : Component
{
    private UiGeometry? geometry;
    private bool isStale = true;

    [field: Designed]
    public Colour Colour { get; set => Change(ref field, value); } = Colour.White;

    /// <summary>Whether the pointer stops at this graphic instead of reaching what lies behind it.</summary>
    [field: Designed]
    public bool TakesPointer { get; set; }

    internal void AreaChanged(bool resized)
    {
        isStale = true;
        if (resized)
            OnResized();
    }

    internal UiGeometry GeometryFor(UiAtlas atlas)
    {
        geometry ??= new UiGeometry();
        if (isStale || geometry.AtlasVersion != atlas.Version)
        {
            geometry.Restart(atlas.Version);
            Build(geometry, atlas, this.UiRect.Area);
            isStale = false;
        }
        return geometry;
    }

    /// <summary>The rectangle has a new size. Also called on an object that is inactive or still being built.</summary>
    protected virtual void OnResized()
    {
    }

    private protected abstract void Build(UiGeometry into, UiAtlas atlas, Rect area);

    /// <summary>Stores a value that the picture depends on, and tells whether it differs.</summary>
    private protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        isStale = true;
        return true;
    }
}
