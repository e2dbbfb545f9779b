namespace Vaulters.Ui;

/// <summary>Turns world and screen points into offsets from the pivot of a canvas, or of another rectangle.</summary>
public static class CanvasExtensions
{
    public static Vector2 WorldToCanvas(this UiCanvas canvas, Vector3 worldPosition, Camera? camera = null, UiRect? canvasRect = null) =>
        FromViewport((camera ?? Camera.Main!).WorldToViewport(worldPosition).XY, canvasRect ?? canvas.UiRect);

    public static Vector2 ScreenToCanvas(this UiCanvas canvas, Vector2 screenPosition, Camera? camera = null, UiRect? canvasRect = null) =>
        FromViewport(screenPosition / (camera?.PictureSize ?? Screen.Size), canvasRect ?? canvas.UiRect);

    private static Vector2 FromViewport(Vector2 viewport, UiRect rect) => (viewport - rect.Pivot) * rect.SizeOffset;
}
