using Vaulters.Content.Vehicles;

namespace Vaulters.Content.Heroes;

/// <summary>
/// A flying hero on the take-off disc that throws him off the top. The disc is the vehicle of the run; the hero leaves it at the
/// player's first touch and flies on his own: holding spreads his arms and lifts him, dragging rolls him, letting go dives.
/// </summary>
public static class Hero
{
    private const float DiscTop = 0.3f;

    /// <summary>Air drag of the flying figure: enough that his pushes give a steady speed, as a wingsuit's do.</summary>
    private const float FlyingDrag = 0.3f;

    /// <summary>While not held: pitched down, a little forward push, as a dive gives.</summary>
    private static readonly Vector3 Diving = new(0, -150, 700);

    private static readonly Stance Ready = new()
    {
        Hips = new(-4, 0, 0), Head = new(-6, 0, 0), Arms = new(20, 35, 25), Legs = new(8, 6, 12),
    };

    /// <param name="firstPerson">Looks through his eyes once he is under way.</param>
    public static SceneObject Build(HeroDesign design, bool firstPerson = false)
    {
        var disc = new VehicleKit(design.Name, Disc(design));
        disc.Rigid.AngularDrag = 2;
        disc.Booster(new(0, 0.05f, 0), width: 0.5f);

        var hero = disc.Driver(hips: new(0, DiscTop + Skeleton.LegLength, 0), Ready, design.Outfit);
        hero.Require<Body>().Drag = FlyingDrag;
        hero.fallingConstantForce = Diving;
        hero.particlesOnInput = [.. disc.Drive.boostParticles];
        var (lift, floating, push) = design.Powers;
        hero.Owner.Add(new HeroParameterBoost { flyingForceYMul = lift, maxUpYvelocityMul = floating, flyingForceZMul = push });
        Dress(hero, design);
        if (firstPerson)
            HeroEyes.Fit(hero);
        return disc.Root;
    }

    /// <summary>His gear on both his figures, and the streaks from his hands once he is under way.</summary>
    private static void Dress(RagdollController hero, HeroDesign design)
    {
        var figure = hero.anim!.Owner;
        foreach (var body in new[] { figure, hero.ragdollObject })
            body.Find(Skeleton.Chest)!.Child("Gear").Show($"Hero gear/{design.Name}", () => design.Gear(design.Outfit));

        foreach (var hand in new[] { "Left forearm", "Right forearm" })
        {
            figure.Find(hand)!.Child($"{RagdollHelper.EffectMark} streak", new(0, -0.4f, 0))
                .Add(new Trail { startWidth = 0.12f, lifetime = 0.6f, startColour = design.Glow.Colour.WithAlpha(0.8f) });
        }
    }

    private static Shape Disc(HeroDesign design) =>
    [
        Lathe(
            16, (0.1f, 0, Finishes.Iron), (0.55f, 0.06f, Finishes.Iron), (0.7f, 0.14f, design.Outfit.Trim),
            (0.7f, 0.22f, design.Outfit.Trim), (0.6f, DiscTop, design.Outfit.Suit), (0.01f, DiscTop, design.Outfit.Suit)),
        Torus(0.66f, 0.05f, design.Glow, 20).At(0, 0.18f, 0),
    ];
}
