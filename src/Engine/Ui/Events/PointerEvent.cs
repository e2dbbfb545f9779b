namespace Vaulters.Engine.Ui;

/// <summary>Where the pointer is and how far it has moved since the frame before, in reference pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);
