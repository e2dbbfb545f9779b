using Vaulters.Content.Heroes;
using Vaulters.Content.Levels;

namespace Vaulters.Content.Products;

/// <summary>
/// The jetpack game's places, strung with an air course for the flying heroes: hoops that mark a line down to the target, stars
/// beside it, and bunches of balloons that end a flight that brushes them.
/// </summary>
internal static class AirCourses
{
    /// <summary>Metres above the ground at the first hoop, just off the top, and at the last, short of the target.</summary>
    private const float FirstHeight = 46;
    private const float LastHeight = 9;
    private const float FirstHoop = -10;
    private const float ShortOfTarget = 45;
    private const float HoopSpacing = 50;

    /// <summary>The places of the gliding heroes, nearest target first.</summary>
    public static Level[] Glides() =>
    [
        new Farm { Dressing = Glide(0xFFD02B) },
        new Beach { Dressing = Glide(0xFF5FA2) },
        new City { Dressing = Glide(0xFF8A3D) },
        new Snow { Dressing = Glide(0x6FE3FF) },
        new Stadium { Dressing = Glide(0x9BE22E) },
    ];

    /// <summary>How far the whole place is let down and drawn back under the tower, whose deck stands where the ramp would start.</summary>
    private static readonly Vector3 TowerOffset = new(0, -20, -14);

    /// <summary>
    /// The superhero's places, each with a villain gloating at the target. The later ones push him harder and let him sink
    /// faster, and from the second pass through the list on he drifts as he rolls.
    /// </summary>
    public static Level[] Strikes() =>
    [
        new Farm { Dressing = Strike(0xFFD02B), Retuning = Powers(push: 0.9f, lift: 1, gravity: 1) },
        new Beach { Dressing = Strike(0xFF5FA2), Retuning = Powers(push: 1, lift: 1, gravity: 1, hero: nameof(HeroGarage.Comet)) },
        new City { Dressing = Strike(0xFF8A3D), Retuning = Powers(push: 1.05f, lift: 1, gravity: 0.95f) },
        new Snow { Dressing = Strike(0x6FE3FF), Retuning = Powers(push: 1.05f, lift: 1, gravity: 0.95f) },
        new Stadium { Dressing = Strike(0x9BE22E), Retuning = Powers(push: 1.1f, lift: 1, gravity: 0.9f) },
    ];

    private static Action<LevelSelectController.LevelSettings> Powers(float push, float lift, float gravity, string hero = "") =>
        settings =>
        {
            settings.forcedHero = hero;
            settings.superHeroParameters = new()
            {
                forceZMultiplier = push, forceYMultiplier = lift, gravityMultiplier = gravity, enableHardModeFromGameLoop = 1,
            };
        };

    private static Dressing Strike(uint colour) => new()
    {
        LeavesOutRamp = true,
        Furnish = (course, target) =>
        {
            LayAirCourse(course, target, colour);
            course.PlaceAtTarget(Props.Villain(target, height: 15), x: -13, z: -6);
        },
    };

    private static Dressing Glide(uint colour) =>
        new() { LeavesOutRamp = true, Furnish = (course, target) => LayAirCourse(course, target, colour) };

    private static void LayAirCourse(Course course, SceneTarget target, uint colour)
    {
        RaiseTower(course, Paint.Lamp(colour));
        var end = target.Transform.Position.Z - course.Root.Transform.Position.Z - ShortOfTarget;
        var hoops = Math.Max(2, (int)((end - FirstHoop) / HoopSpacing) + 1);
        for (var i = 0; i < hoops; i++)
        {
            var share = i / (hoops - 1f);
            var z = Scalar.Blend(FirstHoop, end, share);
            var height = Scalar.Blend(FirstHeight, LastHeight, share);
            var sway = 8 * MathF.Sin(i * 1.7f);
            course.Place(Props.SlowMotionHoop(radius: 7, colour), z, x: sway, height: height);
            course.Place(Props.SpinningStar(radius: 1.6f), z + HoopSpacing / 2, x: sway + 12 * (i % 2 == 0 ? 1 : -1),
                height: height - 3);
            if (i % 2 == 1)
                course.Place(Props.Balloons(size: 2.4f), z + HoopSpacing / 2, x: sway * 0.5f, height: height - 2);
        }
    }

    /// <summary>Lets the place down and back, and stands the tower under the start, its deck level with it.</summary>
    private static void RaiseTower(Course course, Paint glow)
    {
        var root = course.Root.Transform;
        root.Position += TowerOffset;
        var site = -root.Position.Z - LaunchTower.DeckAhead;
        var foot = course.Place(new SceneObject("Tower foot"), z: site);
        var height = -(root.Position.Y + foot.Transform.LocalPosition.Y) - LaunchTower.DeckBelowStart;
        foot.Destroy();
        course.Place(LaunchTower.Build(height, glow), z: site);
    }
}
