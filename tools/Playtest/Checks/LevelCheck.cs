using Vaulters.Content.Kit;
using Vaulters.Playtest.Players;

namespace Vaulters.Playtest.Checks;

/// <summary>Finds what a level lacks for a run to start, jump, be won and end.</summary>
public static class LevelCheck
{
    /// <summary>Metres past the farthest place where a run may stop that there must still be scenery to look at.</summary>
    private const float SceneryAhead = 200;

    private static readonly (Type Kind, string Role)[] Needed =
    [
        (typeof(SetParametersTrigger), "start marker"),
        (typeof(ShowParticleTrigger), "run-up marker"),
        (typeof(JumpTrigger), "jump marker"),
        (typeof(SceneTarget), "target"),
        (typeof(TriggerReset), "reset zone"),
    ];

    /// <summary>A side view is driven from its hill to a finish line and a flag, on 2D colliders.</summary>
    private static readonly (Type Kind, string Role)[] NeededInSideView =
    [
        (typeof(CarController), "car"),
        (typeof(JumpTrigger), "jump marker"),
        (typeof(FinishTrigger), "finish line"),
        (typeof(FinishFlagTrigger2D), "flag"),
        (typeof(TriggerReset), "reset zone"),
    ];

    /// <summary>The slingshot's range: its launcher and cars, variants with cars to break, and a zone for cars that leave it.</summary>
    private static readonly (Type Kind, string Role)[] NeededInSlingshot =
    [
        (typeof(SlingshotController), "slingshot"),
        (typeof(CarSlingshotController), "car to shoot"),
        (typeof(SceneCar2D), "parked car"),
        (typeof(LiveOpsSceneManager), "list of places"),
        (typeof(TriggerReset), "reset zone"),
    ];

    /// <summary>A drawn ramp: the pad, the chain that the drawing bends, the sheet, and variants that each end in a finish target.</summary>
    private static readonly (Type Kind, string Role)[] NeededOnADrawnRamp =
    [
        (typeof(SetParametersTrigger), "start marker"),
        (typeof(JumpTrigger), "jump marker"),
        (typeof(DrawedRampController), "ramp to draw"),
        (typeof(TriggerReset), "reset zone"),
    ];

    public static IEnumerable<string> Problems(SceneObject[] roots)
    {
        if (Variants.Current.IsMissionsOnly)
            return SlingshotProblems(roots);
        if (Variants.Current.IsDrawnRamp)
            return DrawnRampProblems(roots);

        var sideView = Variants.Current.IsSideView;
        var touchable = roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true))
            .Where(part => sideView
                ? part.Owner.GetInChildren<Collider2D>(includeInactive: true).Exists()
                : part.Owner.GetInChildren<Collider>(includeInactive: true).Exists())
            .ToList();
        var needed = sideView ? NeededInSideView : Needed;
        var lacking = needed.Where(need => !touchable.Exists(need.Kind.IsInstanceOfType)).Select(need => $"there is no {need.Role}.");
        if (!sideView)
            return lacking;

        var flag = First<FinishFlag2D>(roots);
        List<string> problems = [.. lacking];
        if (flag is not { positionStar3: not null })
            problems.Add("there is no flag with three star markers.");
        var car = First<CarController>(roots);
        if (flag is not null && car is not null && !IsUnderTheTrack(roots, car.Transform.Position.XY, flag.Transform.Position.XY))
            problems.Add("there is no reset zone under the whole track.");
        if (flag is not null && car is not null && !IsTheLowestGroundAZone(roots, car.Transform.Position.X, flag.Transform.Position.X))
            problems.Add("no reset zone holds the lowest ground short of the flag, where a car that falls short comes to lie.");
        return problems;
    }

    /// <summary>What the level list of "Main" lacks: a result page that pictures the next level needs a picture past the last.</summary>
    public static IEnumerable<string> ListProblems(SceneObject[] roots)
    {
        var list = First<LevelSelectController>(roots);
        if (list is { ComingSoonSprite: null } && First<ResultScreenManager>(roots) is { useNextLevelProgressAnim: true })
            yield return "the result page pictures the next level, but the level list has no picture for what follows its last.";
    }

    private static T? First<T>(SceneObject[] roots) where T : Component =>
        roots.Select(root => root.GetInChildren<T>(includeInactive: true)).FirstOrDefault(found => found is not null);

    /// <summary>Whether a reset zone lies below the track all the way from the car to the flag, for a car that leaves it anywhere.</summary>
    private static bool IsUnderTheTrack(SceneObject[] roots, Vector2 start, Vector2 flag) =>
        roots.SelectMany(root => root.GetAllInChildren<TriggerReset>(includeInactive: true))
            .Select(zone => (zone.Transform.Position.XY, zone.Get<BoxCollider2D>()?.Size))
            .Any(zone => zone.Size is { } size && zone.XY.X - size.X / 2 <= start.X && zone.XY.X + size.X / 2 >= flag.X
                && zone.XY.Y + size.Y / 2 < MathF.Min(start.Y, flag.Y));

    /// <summary>
    /// Whether the lowest ground between the car and the flag, the water or pit that a car falling short lands in, ends its run.
    /// </summary>
    private static bool IsTheLowestGroundAZone(SceneObject[] roots, float start, float flag)
    {
        var groundLayer = Layers.Named(CarController.GroundLayerName);
        var lowest = roots.SelectMany(root => root.GetAllInChildren<ChainCollider2D>(includeInactive: true))
            .Where(chain => chain.Owner.Layer == groundLayer && chain.Owner.Tag != CarController.Ramp2DTag)
            .SelectMany(chain => chain.Points.Select(point => chain.Transform.Position.XY + point))
            .Where(point => point.X > start && point.X < flag)
            .OrderBy(point => point.Y).Select(point => (Vector2?)point).FirstOrDefault();
        return lowest is not { } ground || roots.SelectMany(root => root.GetAllInChildren<TriggerReset>(includeInactive: true))
            .Select(zone => (zone.Transform.Position.XY, zone.Get<BoxCollider2D>()?.Size))
            .Any(zone => zone.Size is { } size && MathF.Abs(ground.X - zone.XY.X) <= size.X / 2 && MathF.Abs(ground.Y - zone.XY.Y) <= size.Y / 2);
    }

    private static IEnumerable<string> DrawnRampProblems(SceneObject[] roots)
    {
        var parts = roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true)).ToList();
        foreach (var (kind, role) in NeededOnADrawnRamp.Where(need => !parts.Exists(need.Kind.IsInstanceOfType)))
            yield return $"there is no {role}.";
        if (!parts.Exists(part => part is LineCreator))
            yield return "there is no sheet to draw on.";
        if (parts.OfType<LevelVariants>().FirstOrDefault() is not { } variants)
        {
            yield return "there are no variants.";
            yield break;
        }

        foreach (var (index, variant) in variants.variantParent.Children.Index())
        {
            if (variant.Owner.GetInChildren<FinishTarget>(includeInactive: true) is not { } target)
                yield return $"variant {index + 1} has no finish target.";
            else if (target.Get<Collider>() is not { IsTrigger: true })
                yield return $"the finish target of variant {index + 1} has no trigger.";
        }
    }

    private static IEnumerable<string> SlingshotProblems(SceneObject[] roots)
    {
        var parts = roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true)).ToList();
        foreach (var need in NeededInSlingshot.Where(need => !parts.Exists(need.Kind.IsInstanceOfType)))
            yield return $"there is no {need.Role}.";
        if (parts.OfType<LiveOpsSceneManager>().FirstOrDefault() is not { } places)
            yield break;

        foreach (var place in places.variantParent.Children)
        {
            if (place.Children.Count == 0 || place.Children.Any(mission => mission.Owner.GetInChildren<SceneCar2D>(includeInactive: true) is null))
                yield return $"the place {place.Owner.Name} has a mission without a parked car.";
        }
    }

    /// <summary>Finds where the ground or its scenery end short of the world's end, within sight of the longest flight.</summary>
    public static IEnumerable<string> WorldProblems(SceneObject[] roots, Level level)
    {
        if (roots.SelectMany(root => root.GetAllInChildren<JumpTrigger>()).FirstOrDefault() is not { } jump)
            yield break;

        var (lip, needed) = (jump.Transform.Position.Z, level.WorldEnd - RunRecorder.ClearOfTheEnd + SceneryAhead);
        var visuals = roots.SelectMany(root => root.GetAllInChildren<MeshVisual>()).ToList();
        foreach (var (part, meshes) in ((string, string[])[])[("ground", ["ground", "water"]), ("scenery", ["things", "continued things"])])
        {
            var reach = visuals.Where(visual => meshes.Any(mesh => visual.mesh?.Name == $"{level.Name} {mesh}"))
                .Select(visual => visual.Bounds.Max.Z - lip).DefaultIfEmpty(float.NegativeInfinity).Max();
            if (reach < needed)
                yield return $"its {part} ends {reach:0} m past the lip, short of the {needed:0} m that the longest flights need.";
        }
    }
}
