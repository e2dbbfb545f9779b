namespace Vaulters.Content.MatchRace;

/// <summary>The colours that the course's kinds of ground share, so that they sit together in one bright world.</summary>
internal static class Palette
{
    public static readonly Paint Grass = 0x7BC74D;
    public static readonly Paint DeepGrass = 0x5AAE3E;
    public static readonly Paint Meadow = 0x9AD65A;
    public static readonly Paint Earth = 0xB98A5A;
    public static readonly Paint Stone = 0xA7A3A0;
    public static readonly Paint DarkStone = 0x7E7A78;
    public static readonly Paint Sand = 0xF2D28B;
    public static readonly Paint Snow = 0xF5F8FF;
    public static readonly Paint Water = Paint.Glass(0x2FA8E8);
    public static readonly Paint Shallows = Paint.Glass(0x63CDEB);
    public static readonly Paint Mud = 0x7A5634;
    public static readonly Paint Tarmac = 0x4A4E57;
    public static readonly Paint Line = 0xFFFFFF;
    public static readonly Paint Wood = 0xA8703F;
    public static readonly Paint Red = Paint.Lacquer(0xE8362B);
    public static readonly Paint Yellow = Paint.Lacquer(0xFFC21A);

    /// <summary>Varies a paint a little by place, which gives the ground its patches.</summary>
    public static Paint Patchy(this Paint paint, Vector3 at, float amount = 0.05f)
    {
        var change = (Noise.Smooth(at.X, at.Z, 14) * 0.7f + Noise.Hash(at) * 0.3f) * amount;
        return change > 0 ? paint.Lighter(change) : paint.Darker(-change);
    }

    /// <summary>The ground beside the lanes: grass at a gentle slope, stone where it is steep.</summary>
    public static Paint Verge(Vector3 at, float slope) =>
        slope > 32 ? Stone.Patchy(at) : slope > 20 ? Earth.Patchy(at) : Grass.Patchy(at, 0.08f);
}
