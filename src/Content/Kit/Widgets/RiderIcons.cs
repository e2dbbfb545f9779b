namespace Vaulters.Content.Kit;

/// <summary>
/// The icons that stand for what the player sends off the ramp: his car, or in the flying heroes' games the hero himself, whom
/// the shared screens show in the car's place.
/// </summary>
public static class RiderIcons
{
    /// <summary>On the garage's button and its list, and as the marker of the distance flown on the result page.</summary>
    public static string Rider => Variants.Current.IsFlyingFigure ? "hero" : "garage";

    /// <summary>How far the rider is tipped over on the page of a lost run: a car onto its nose, a hero into a dive.</summary>
    public static float Tumble => Variants.Current.IsFlyingFigure ? -42 : 14;

    /// <summary>Beside the rider on the page of a lost run: a car is mended with a wrench, a hero patched up with a plaster.</summary>
    public static string Mend => Variants.Current.IsFlyingFigure ? "plaster" : "wrench";

    /// <summary>On the upgrade that makes him faster: a hero has no engine, so his shows the speed gauge of his garage.</summary>
    public static string Speed => Variants.Current.IsFlyingFigure ? "speed" : "engine";
}
