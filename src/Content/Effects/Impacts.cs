using static Vaulters.Content.Effects.Emitters;

namespace Vaulters.Content.Effects;

/// <summary>Templates of what is thrown up where something hits. Their copies remove themselves.</summary>
public static class Impacts
{
    public static Colour DustColour => Colour.Hex(0xF3E9D8);

    public static SceneObject Ground => SelfRemoving("Ground impact", () =>
        [Dust(18, DustColour), Debris(14, Colour.Hex(0x8A7358), Colour.Hex(0xB9A888), Colour.Hex(0x6B6259)), Stars(6), Ring(9, 0.45f)]);

    public static SceneObject Water => SelfRemoving("Water impact", Splash);

    /// <summary>The comic-book blow that a villain takes.</summary>
    public static SceneObject Punch => SelfRemoving("Punch", () => [Stars(22), Sparks(30), Ring(8, 0.35f)]);

    public static ParticleEmitter[] Splash() => [Spray(22), Drops(60), Dust(14, Colour.White), Ring(16, 1.6f), Ring(9, 2)];

    public static ParticleEmitter[] Explosion() =>
        [Smoke(14), Fire(22), Sparks(40), Debris(16, Colour.Hex(0x33343D), Colour.Hex(0x6E7180)), Ring(16, 0.4f)];
}
