using Vaulters.Content.Effects;

namespace Vaulters.Content.MatchRace;

/// <summary>What makes a switch and a wrong chunk felt: a pop and a puff as a vehicle comes in, a shadow, and a bumpy ride.</summary>
internal static class RacerEffects
{
    private static readonly Colour ShadowColour = Colour.Black.WithAlpha(0.3f);

    /// <summary>The green of the player's name tag, on the ground round the player's vehicle.</summary>
    private static readonly Colour PlayerRingColour = Colour.Hex(Skin.Green.Top).WithAlpha(0.9f);

    public static void Add(RacerParts parts)
    {
        var racer = parts.Root.Require<CarType>();
        var body = parts.Body;
        racer.switchAnims = [body.Add(new AnimatedObject
        {
            useScale = true, animDuration = 0.4f, scaleCurve = Curve.Eased((0, 0.55f), (0.16f, 1.18f), (0.4f, 1)),
        })];
        racer.wrongChunkAnims = [body.Add(new AnimatedObject
        {
            usePosition = true, loop = true, animDuration = 0.5f,
            yPositionCurveAdd = Curve.Eased((0, 0), (0.12f, 0.12f), (0.25f, 0), (0.37f, 0.07f), (0.5f, 0)),
        })];

        var dust = Emitters.Dust(16, Colour.White);
        (dust.size, dust.speed) = ((0.4f, 0.8f), (3, 6));
        var puff = parts.Root.AddEffect("Switch puff", dust, Emitters.Stars(10));
        puff.Transform.LocalPosition = new(0, 1, 0);
        racer.switchParticles = [puff];

        var shadow = parts.Root.Child("Shadow", new(0, 0.03f, 0), new(90, 0, 0));
        shadow.Add(new SpriteVisual { texture = Stamps.Glow, colour = ShadowColour, size = new(4.2f, 2.6f), Material = Material.Soft });
        shadow.Add<CarShadow>();

        var ring = parts.Root.Child("Player ring", new(0, 0.05f, 0), new(90, 0, 0));
        ring.Add(new SpriteVisual { texture = Stamps.Ring, colour = PlayerRingColour, size = new(5.2f, 3.4f), Material = Material.Soft });
        ring.Add<CarShadow>();
        racer.playerMarks = [ring];
    }
}
