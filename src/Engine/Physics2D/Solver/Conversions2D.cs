using Library = nkast.Aether.Physics2D.Common.Vector2;

namespace Vaulters.Engine.Physics2D.Solver;

/// <summary>The one bridge between the library's vectors and ours.</summary>
internal static class Conversions2D
{
    public static Library ToLibrary(Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(Library vector) => new(vector.X, vector.Y);
}
