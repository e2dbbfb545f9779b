namespace Vaulters.Engine.Ui;

/// <summary>Follows a pointer that went down on its object, or one below it, and has moved away.</summary>
public interface IDragHandler
{
    /// <summary>Called every frame of the drag, also when the pointer rests.</summary>
    void OnDrag(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer);
}
