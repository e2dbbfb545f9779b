namespace Vaulters.Engine.Ui;

/// <summary>A graphic with what its ancestors impose on it.</summary>
internal readonly record struct ShownGraphic(Graphic Graphic, UiCanvas Canvas, Rect Clip, float Opacity, bool TakesPointer);
