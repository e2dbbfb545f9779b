namespace Vaulters.Content.Vehicles;

/// <summary>The colours a driver wears.</summary>
public sealed record Outfit(Paint Suit, Paint Trim, Paint Helmet)
{
    public static Outfit Daredevil { get; } = new(Suit: 0xF4F1E8, Trim: 0x2368E0, Helmet: Paint.Lacquer(0xFFC21A));

    public Paint Visor { get; init; } = Paint.Glass(0x17284D);

    /// <summary>Gloves, boots and belt.</summary>
    public Paint Leather { get; init; } = 0x2B3040;

    /// <summary>The jetpack's tanks, and the badge on the chest.</summary>
    public Paint Tanks { get; init; } = Paint.Lacquer(0xF0482F);

    /// <summary>A rider who is only thrown wears a back protector instead, and his boost comes from his machine.</summary>
    public bool WearsJetpack { get; init; } = true;
}
