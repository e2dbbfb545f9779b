using Vaulters.Content.Vehicles;

namespace Vaulters.Content.Heroes;

/// <summary>What sets one flying hero apart: his colours, and what he wears on his back to fly with.</summary>
/// <param name="Gear">Shaped about the chest's joint, with the back towards -z: it turns with him as he flies.</param>
public sealed record HeroDesign(string Name, Outfit Outfit, Func<Outfit, Shape> Gear)
{
    /// <summary>The glowing ring of the disc that he stands on at the top.</summary>
    public Paint Glow { get; init; } = Paint.Lamp(0x6FE3FF);

    /// <summary>What the superhero's game makes of him, on top of the level's forces: his lift, how slowly he sinks, his push.</summary>
    public (float Lift, float Floating, float Push) Powers { get; init; } = (1, 1, 1);
}
