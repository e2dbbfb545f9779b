using Vaulters.Content.SideView.Vehicles;
using Vaulters.Engine.Physics2D;

namespace Vaulters.Content.SideView;

/// <summary>
/// One load of a side-view level: the hill and its ramp, the pond past the lip, the rolling ground to the flag and the drop beyond
/// it, with the triggers that the car reads, and the car at the top.
/// </summary>
public sealed class SideCourse
{
    public const float ReliefStep = 10;

    /// <summary>Where the car waits at the top of the hill.</summary>
    public const float StartX = SlopeStart - 8;

    /// <summary>
    /// The flat at the foot of the hill, before the kicker: the car comes down the slope no faster than before, runs up to its full
    /// speed along it, and the player has a moment to see the pond coming and ready the jump.
    /// </summary>
    private const float RunUp = 70;

    private const float TopHeight = 24;
    private const float SlopeStart = -80 - RunUp;
    private const float SlopeEnd = -22 - RunUp;
    private const float FootHeight = 4;
    private const float KickerStart = -10;
    private const float KickerRise = 2.6f;
    private const float PondFloor = -2.5f;
    private const float WaterLevel = 0.4f;
    private const float RunOutBeyondFlag = 90;
    /// <summary>The foot of the ground's cut-away face: a car below it has left the world.</summary>
    public const float Bottom = -40;
    /// <summary>The ground's face towards the camera, and its back edge, behind which only the backdrop stands.</summary>
    public const float GroundFront = -8;
    public const float GroundBack = 24;
    private const float DeckWidth = 4.4f;
    /// <summary>Tall enough that no car, however fast, flies over the finish, the flag or the land's end.</summary>
    internal const float TriggerHeight = 1200;

    private readonly SideLevel level;

    internal SideCourse(SideLevel level)
    {
        this.level = level;
        PhysicsWorld2D.IgnoreLayers(WallBrick2D.IgnoreCarCollisionsLayerName, CarController.CarLayerName);
        PhysicsWorld2D.IgnoreLayers(WallBrick2D.IgnoreCarCollisionsLayerName, CarController.CarPartLayerName);
        Root = new(level.Name);
        ShowScenery(level, Root);
        AddRamp();
        AddGround();
        AddZones();
        Car = SideCars.BuildSelected(Root, StartX + 2, TopHeight);
        Root.Add<CarTouchTypes>();
    }

    public SceneObject Root { get; }

    public CarController Car { get; }

    /// <summary>The lip of the ramp at x = 0, in metres above the pond's floor.</summary>
    public static float LipHeight => RampHeight(0);

    private float EndX => level.FinishDistance + RunOutBeyondFlag;

    /// <summary>The height of the track at x, anywhere from the top of the hill to the drop.</summary>
    public float GroundAt(float x) => TrackHeight(level, x);

    /// <summary>The height of dry ground at x, for scenery to stand on; not a number over the pond.</summary>
    internal static float DryHeight(SideLevel level, float x) => x > -3 && x < level.PondLength + 3 ? float.NaN : TrackHeight(level, x);

    /// <inheritdoc cref="GroundAt"/>
    internal static float TrackHeight(SideLevel level, float x) =>
        x <= 0 ? RampHeight(x) : x < level.PondLength ? PondFloor : x <= level.FinishDistance + RunOutBeyondFlag ? ReliefAt(level, x) : Bottom;

    /// <summary>Stands a prop on the ground that far along, and that far towards (negative) or away from the camera.</summary>
    public SceneObject Place(SceneObject prop, float x, float z = 0, float height = 0)
    {
        prop.Transform.SetParent(Root.Transform, keepWorldPose: false);
        prop.Transform.LocalPosition = new(x, GroundAt(x) + height, z);
        return prop;
    }

    /// <summary>Shows what never moves. The level's picture is taken of the same.</summary>
    internal static void ShowScenery(SideLevel level, SceneObject root)
    {
        foreach (var (part, key, build, castsShadow) in Scenery(level))
            root.Child(part).Show(key, build).castsShadow = castsShadow;
    }

    /// <summary>Makes the meshes of what never moves ahead of the level's first load. It touches no scene, so any thread may call it.</summary>
    internal static void PrepareScenery(SideLevel level)
    {
        foreach (var (_, key, build, _) in Scenery(level))
            Models.Cached(key, build);
    }

    private static (string Part, string Key, Func<Shape> Build, bool CastsShadow)[] Scenery(SideLevel level)
    {
        // The ground only takes shadows: what it could cast falls where the camera does not look. Its faces towards the camera,
        // most of the picture below the track, are a mesh of their own, which lies in front of every caster and so is drawn
        // without looking for shadows.
        var ground = new Lazy<Shape>(() => GroundShape(level));
        return
        [
            ("Ground", $"{level.Name} ground", () => ground.Value.Keeping(facet => !FacesTheCamera(facet)), false),
            ("Ground face", $"{level.Name} ground face", () => ground.Value.Keeping(FacesTheCamera), false),
            ("Backdrop", $"{level.Name} backdrop", level.Backdrop, true),
            ("Horizon", $"{level.Name} horizon", level.Horizon, false),
        ];
    }

    /// <summary>Whether a facet of the ground looks straight at the camera, as its face and the bands and stones on it do.</summary>
    private static bool FacesTheCamera(Facet facet) => facet.Normal.Z < -0.99f;

    private static float RampHeight(float x)
    {
        if (x <= SlopeStart)
            return TopHeight;
        if (x <= SlopeEnd)
            return Scalar.Blend(TopHeight, FootHeight, 0.5f - 0.5f * MathF.Cos(MathF.PI * Scalar.Fraction(SlopeStart, SlopeEnd, x)));
        if (x <= KickerStart)
            return FootHeight;
        var t = Scalar.Fraction(KickerStart, 0, x);
        return FootHeight + KickerRise * t * t;
    }

    private static float ReliefAt(SideLevel level, float x)
    {
        var relief = level.Relief;
        var at = (x - level.PondLength) / ReliefStep;
        var i = Math.Clamp((int)at, 0, relief.Length - 1);
        var next = Math.Min(i + 1, relief.Length - 1);
        return Scalar.Blend(relief[i], relief[next], 0.5f - 0.5f * MathF.Cos(MathF.PI * (at - i)));
    }

    private static Vector2[] RampPath()
    {
        List<Vector2> path = [new(StartX - 8, TopHeight)];
        for (var x = SlopeStart; x <= 0; x += 1)
            path.Add(new(x, RampHeight(x)));
        return [.. path];
    }

    private static Vector2[] GroundPath(SideLevel level)
    {
        var end = level.FinishDistance + RunOutBeyondFlag;
        List<Vector2> path = [new(0, LipHeight), new(0.6f, PondFloor), new(level.PondLength - 1, PondFloor)];
        for (var x = level.PondLength; x <= end; x += 2)
            path.Add(new(x, ReliefAt(level, x)));
        path.Add(new(end + 1, Bottom));
        return [.. path];
    }

    private static Shape GroundShape(SideLevel level)
    {
        var palette = level.Palette;
        var hill = RampPath();
        var ground = GroundPath(level);
        Vector2[] hillBody = [.. hill, new(0, Bottom), new(hill[0].X, Bottom)];
        Vector2[] groundBody = [.. ground[1..^1], new(ground[^2].X, Bottom), new(ground[1].X, Bottom)];
        const float Deep = GroundBack - GroundFront;
        const float Middle = (GroundBack + GroundFront) / 2;
        const float BehindDeck = GroundBack - DeckWidth / 2;
        return
        [
            Extrude(hillBody, GroundBack + DeckWidth / 2, palette.Earth).At(0, 0, (GroundBack - DeckWidth / 2) / 2),
            Cap(hill, palette.Grass, 0.7f, BehindDeck).At(0, 0, GroundBack - BehindDeck / 2),
            Extrude(groundBody, Deep, palette.Earth).Mottled(0.03f, 5).At(0, 0, Middle),
            Cap([.. ground[3..^1]], palette.Grass, 0.8f, Deep + 0.3f).At(0, 0, Middle),
            Box(level.PondLength, WaterLevel - PondFloor, Deep - 0.4f, palette.Water).At(level.PondLength / 2, (WaterLevel + PondFloor) / 2, Middle),
            Bank(level.PondLength, palette),
            Deck(hill, palette),
            Strata([.. ground[3..^1]], palette, GroundFront, seed: 1),
            Strata(hill, palette, -DeckWidth / 2, seed: 2),
            Stones([.. ground[3..^1]], palette, GroundFront, seed: 3),
            Stones(hill, palette, -DeckWidth / 2, seed: 4),
            Cliff(ground[^2], palette),
        ];
    }

    /// <summary>The near shore of the pond, so that the water is seen over a bank and not cut open.</summary>
    private const float ReliefAtBank = 0.5f;

    private static Shape Bank(float pondEnd, SidePalette palette)
    {
        const float Width = 3;
        var top = WaterLevel + 0.5f;
        Vector2[] shore = [new(-0.5f, LipHeight - 1), new(4, top), new(pondEnd - 4, top), new(pondEnd + 0.5f, ReliefAtBank), new(pondEnd + 0.5f, Bottom), new(-0.5f, Bottom)];
        return
        [
            Extrude(shore, Width, palette.Earth).Mottled(0.03f, 7).At(0, 0, GroundFront + Width / 2),
            Cap(shore[..4], palette.Grass, 0.6f, Width + 0.2f).At(0, 0, GroundFront + Width / 2),
            Shapes.Each((int)(pondEnd / 3.7f), i => Landforms.Rock(0.5f + i % 3 * 0.2f, palette.Rock, i).At(3 + i * 3.2f, top - 0.1f, GroundFront + Width + 0.2f)),
        ];
    }

    /// <summary>
    /// Bands of darker and lighter earth and rock down the ground's face. They follow its top loosely, as beds of rock do, swelling
    /// and thinning along the way.
    /// </summary>
    private static Shape Strata(Vector2[] top, SidePalette palette, float face, int seed) =>
    [
        Band(top, 1.6f, 0.5f, palette.Grass.Darker(0.35f), face, seed),
        Band(top, 3.2f, 1.1f, palette.Earth.Darker(0.14f), face, seed + 1),
        Band(top, 6, 1.8f, palette.Earth.Lighter(0.1f), face, seed + 2),
        Band(top, 9.5f, 1.3f, palette.Rock, face, seed + 3),
        Band(top, 12.5f, 0.6f, palette.Rock.Lighter(0.15f), face, seed + 4),
        Band(top, 16, 3, palette.Earth.Darker(0.25f), face, seed + 5),
        Band(top, 22, 2.2f, palette.Rock.Darker(0.2f), face, seed + 6),
    ];

    private static Shape Band(Vector2[] top, float below, float thickness, Paint paint, float face, int seed)
    {
        // Noise runs from -1 to 1. A band wanders at most 0.6 up or down, so that the first stays under the turf, and is never less
        // than half its thickness: a band whose foot rose over its top would cross itself and be filled across the hill, in
        // front of the car.
        Vector2 Offset(Vector2 point, float depth) =>
            new(point.X, point.Y - depth - 0.6f * Noise.Smooth(point.X, seed, 23, seed));
        Vector2[] outline =
        [
            .. top.Select(point => Offset(point, below)),
            .. top.Reverse().Select(point => Offset(point, below + thickness * (1 + 0.5f * Noise.Smooth(point.X, seed + 9, 17, seed)))),
        ];
        return Extrude(outline, 0.1f, paint).Mottled(0.04f, seed).At(0, 0, face - 0.06f);
    }

    /// <summary>Stones set in the ground's face, more of them deeper down.</summary>
    private static Shape Stones(Vector2[] top, SidePalette palette, float face, int seed)
    {
        var dice = new SeededDice(seed);
        List<Shape> stones = [];
        for (var i = 0; i < top.Length; i += 2)
        {
            var depth = dice.Range(2.2f, 24);
            var size = dice.Range(0.25f, 0.7f) * (1 + depth / 20);
            Paint paint = dice.Value < 0.5f ? palette.Rock : palette.Rock.Lighter(0.2f);
            stones.Add(Landforms.Rock(size, paint, seed + i).Scaled(1.4f, 0.8f, 0.3f).At(top[i].X + dice.Range(-0.8f, 0.8f), top[i].Y - depth, face - 0.1f));
        }

        return [.. stones];
    }

    /// <summary>Rocks heaped on the drop at the end of the land, so that it ends in a cliff rather than a cut.</summary>
    private static Shape Cliff(Vector2 edge, SidePalette palette)
    {
        var dice = new SeededDice(11);
        List<Shape> rocks = [];
        for (var y = edge.Y - 0.5f; y > Bottom; y -= 2.4f)
        {
            for (var z = GroundFront; z < GroundBack; z += 3.5f)
            {
                var size = dice.Range(1.4f, 2.4f);
                Paint paint = dice.Value < 0.5f ? palette.Rock : palette.Rock.Darker(0.15f);
                rocks.Add(Landforms.Rock(size, paint, dice.Range(0, 50)).At(edge.X + dice.Range(-0.2f, 0.8f), y, z + dice.Range(-1, 1)));
            }
        }

        return [.. rocks];
    }

    /// <summary>A band of turf along the top of a stretch of ground, a little proud of it.</summary>
    private static Shape Cap(Vector2[] top, Paint paint, float thickness, float depth) =>
        Extrude([.. top.Select(point => point + new Vector2(0, 0.05f)), .. top.Reverse().Select(point => point - new Vector2(0, thickness))],
            depth, paint);

    /// <summary>The ramp's boards, rails and marked lip, laid on the hill in front of the rest of it.</summary>
    private static Shape Deck(Vector2[] path, SidePalette palette)
    {
        Vector2[] board = [.. path.Select(point => point + new Vector2(0, 0.2f)), .. path.Reverse().Select(point => point - new Vector2(0, 0.35f))];
        List<Shape> parts = [Extrude(board, DeckWidth, palette.Deck, bevel: 0.06f)];
        // Only the far rail: a near one would run across the car.
        const float RailZ = DeckWidth / 2 + 0.1f;
        parts.Add(Tube([.. path.Select(point => new Vector3(point.X, point.Y + 0.9f, RailZ))], 0.09f, Paint.Lacquer(0xE8362B), 6));
        for (var i = 0; i < path.Length; i += 4)
            parts.Add(Box(0.1f, 0.9f, 0.1f, 0xF4F7FB).At(path[i].X, path[i].Y + 0.45f, RailZ));
        for (var i = 0; i < path.Length; i += 6)
            parts.Add(Box(0.5f, 0.12f, DeckWidth + 0.1f, palette.Trestle).At(path[i].X, path[i].Y - 0.3f, 0));

        for (var x = -8f; x < -1; x += 2)
            parts.Add(Chevron().At(x, RampHeight(x) + 0.23f, -DeckWidth / 2 - 0.01f));
        for (var i = 0; i < 6; i++)
            parts.Add(Box(0.3f, 0.6f, DeckWidth / 6, i % 2 == 0 ? 0xFFFFFFu : 0xE8362Bu).At(-0.15f, LipHeight - 0.1f, (i - 2.5f) * DeckWidth / 6));
        return [.. parts];
    }

    /// <summary>An arrow on the deck's side, pointing the way down.</summary>
    private static Shape Chevron() =>
        Extrude(Outline.Of((-0.25f, 0.22f), (0.05f, 0), (-0.25f, -0.22f), (-0.05f, -0.22f), (0.25f, 0), (-0.05f, 0.22f)), 0.04f, 0xFFD02B);

    private void AddRamp()
    {
        var ramp = Root.Child("Ramp");
        (ramp.Layer, ramp.Tag) = (Layers.Named(CarController.GroundLayerName), CarController.Ramp2DTag);
        ramp.Add(new ChainCollider2D { Points = RampPath(), Surface = new Surface2D(friction: 0.9f) });
        ramp.Child("Jump", new(-0.8f, LipHeight + 2, 0)).Add(new BoxCollider2D { Size = new(1.6f, 6), IsTrigger = true })
            .Owner.Add<JumpTrigger>();
    }

    private void AddGround()
    {
        var ground = Root.Child("Ground track");
        ground.Layer = Layers.Named(CarController.GroundLayerName);
        ground.Add(new ChainCollider2D { Points = GroundPath(level), Surface = new Surface2D(friction: 0.9f) });
    }

    private void AddZones()
    {
        var pond = Root.Child("Pond", new(level.PondLength / 2, WaterLevel - 5, 0));
        pond.Add(new BoxCollider2D { Size = new(level.PondLength, 10), IsTrigger = true });
        pond.Add(new TriggerReset { playWaterSound = true });

        // Under the whole level and far beyond it, so that a car that leaves it anywhere else, however fast, ends its run.
        const float Reach = 60_000;

        // The land's end, as tall as the finish: a car at the top of its engine would otherwise fly kilometres past the flag and
        // out of the world, and one that rolls there would fall off the cliff. It fills everything beyond the edge, so that no
        // car is fast enough to be past it between two steps without ever being inside.
        var end = Root.Child("Land's end", new(EndX + (1 + Reach) / 2, (Bottom + TriggerHeight) / 2, 0));
        end.Add(new BoxCollider2D { Size = new(Reach, TriggerHeight - Bottom), IsTrigger = true });
        end.Add<TriggerReset>();

        var drop = Root.Child("Drop", new((StartX - Reach + EndX + Reach) / 2, Bottom - 15, 0));
        drop.Add(new BoxCollider2D { Size = new(EndX - StartX + 2 * Reach, 10), IsTrigger = true });
        drop.Add<TriggerReset>();

        var finish = Root.Child("Finish", new(level.FinishDistance, ReliefAt(level, level.FinishDistance) + TriggerHeight / 2, 0));
        finish.Add(new BoxCollider2D { Size = new(1, TriggerHeight), IsTrigger = true });
        finish.Add(new FinishTrigger { ignoreExitTrigger = true });
        FinishFlag.Build(this, level.FinishDistance, level.StarHeights);
    }
}
