namespace Vaulters.Engine.Ui;

/// <summary>An invisible rectangle that takes the pointer.</summary>
public sealed class TouchArea : Graphic
{
    public TouchArea() => TakesPointer = true;

    private protected override void Build(UiGeometry into, UiAtlas atlas, Rect area)
    {
    }
}
