namespace Vaulters.Engine.Input;

/// <summary>The pointer during one frame.</summary>
/// <param name="Position">In reference pixels, y up.</param>
/// <param name="Wheel">Notches turned in this frame; positive is away from the player.</param>
public readonly record struct PointerState(Vector2 Position, bool IsHeld, bool WasPressed, bool WasReleased, float Wheel)
{
    internal PointerState Next(Vector2 position, bool held, float wheel) => new(position, held, held && !IsHeld, !held && IsHeld, wheel);
}
