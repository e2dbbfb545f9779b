using Vaulters.Content.Effects;
using static Vaulters.World.SfxManager.ClipType;

namespace Vaulters.Content;

/// <summary>What a prop sounds like and throws up when it breaks.</summary>
/// <param name="Force">Newtons, for one physics step. The driver's limbs feel it too.</param>
public sealed record Smash(SfxManager.ClipType[] Sounds, Func<ParticleEmitter[]> Particles, float Force = 1400)
{
    public static Smash Glass { get; } = new(
        [glassBreak1, glassBreak2, glassBreak3],
        () => [Emitters.Flakes(90, Colour.White, Colour.Hex(0xBDEBFF), Colour.Hex(0x8FD8FF)), Emitters.Stars(10)]);

    public static Smash Metal { get; } = new([hitmetal], () => [Emitters.Sparks(40), Emitters.Dust(10, Impacts.DustColour)]);

    public static Smash Explosion { get; } = new([thunderShort], Impacts.Explosion, Force: 2000);

    public static Smash Party { get; } = new([pickupCoin], () => [Emitters.Flakes(160, Emitters.PartyColours), Emitters.Stars(16)]);

    public static Smash Wood(uint colour) => new([woodBreak1, woodBreak2], () => Rubble(colour, Impacts.DustColour));

    public static Smash Stone(uint colour) => new([carHit1, carHit2], () => Rubble(colour, Impacts.DustColour));

    /// <summary>Lumps rather than slips, which a big prop's burst grows into flat cards.</summary>
    public static Smash Soft(uint colour) => new([ragdollHit1, ragdollHit2], () => Rubble(colour, Colour.Hex(colour).Lighter(0.5f)));

    private static Colour[] Shades(uint colour) => [Colour.Hex(colour), Colour.Hex(colour).Darker(0.25f), Colour.Hex(colour).Lighter(0.3f)];

    private static ParticleEmitter[] Rubble(uint colour, Colour dust) => [Emitters.Debris(36, Shades(colour)), Emitters.Dust(14, dust)];
}
