using Vaulters.Content.Effects;

namespace Vaulters.Content;

// Things that burst when the vehicle or the driver reaches them, pay hit points, and let him fly on.
public static partial class Props
{
    /// <summary>So light that the blast throws the pieces as fast as the driver flies, and they stay in the picture.</summary>
    private const float FragmentMass = 0.6f;

    /// <summary>The size of prop, from corner to corner, that the particles of a <see cref="Smash"/> are made for.</summary>
    private const float SmashSize = 6;

    /// <summary>Anything that bursts into pieces. The name is its meshes' key, so it must tell all layouts apart.</summary>
    public static SceneObject Breakable(string name, Smash smash, Func<IEnumerable<Fragment>> layOut, Material? material = null)
    {
        var prop = new SceneObject(name);
        var (whole, pieces) = prop.AddFragments(Fragments.Cached(name, layOut), material ?? Material.Standard, FragmentMass);

        // Any contact ends the driver's flight, and a prize must not cost him the target: he bursts through the pieces.
        var debris = Layers.Named("Debris");
        PhysicsWorld.IgnoreLayers(debris, RearWheelDrive.Ragdoll0LayerValue);
        foreach (var piece in pieces.Transform.Children)
            piece.Owner.Layer = debris;

        var bounds = whole.MeshBounds();
        prop.AddTrigger(Bounds.Around(bounds.Centre, bounds.Size + new Vector3(0.5f, 0, 4)));
        var obstacle = prop.Add(new LevelShatterObstacle
        {
            wholeObject = whole,
            shatterParent = pieces,
            explosionForce = smash.Force,
            explosionRadius = bounds.Size.Length() * 1.2f,
            clipsOnTrigger = [.. smash.Sounds],
            clipsSoundRandom = new(0.8f, 1),
        });
        obstacle.TriggeredEvent.Wire(prop.AddBurst(smash, bounds).Play);
        return prop;
    }

    /// <summary>A pyramid of any one thing, centred on its own origin: that many rows high and wide.</summary>
    public static SceneObject Stack(string name, Smash smash, int rows, Func<Shape[]> kinds) =>
        Breakable($"{name} x{rows}", smash, () => Pyramid(rows, kinds()));

    public static SceneObject CrateStack(int rows = 4, uint colour = Timber, float size = 2.6f) =>
        Stack($"Crates {colour:X} {size}", Smash.Wood(colour), rows, () =>
            [Crate(size, colour), Crate(size, Paint.Matte(colour).Lighter(0.16f)), Crate(size, Paint.Matte(colour).Darker(0.1f))]);

    public static SceneObject Barrels(int rows = 3, uint colour = Blue, float size = 3) =>
        Stack($"Barrels {colour:X} {size}", Smash.Metal, rows, () => [Barrel(colour, White).Scaled(size)]);

    /// <summary>They go up in a fireball.</summary>
    public static SceneObject FuelBarrels(int rows = 3, float size = 3) =>
        Stack($"Fuel {size}", Smash.Explosion, rows, () => [Barrel(Red, Yellow).Scaled(size)]);

    public static SceneObject HayBales(int rows = 3, uint colour = 0xEBC653, float size = 3.4f) =>
        Stack($"Bales {colour:X} {size}", Smash.Soft(colour), rows, () => [Bale(colour).Scaled(size)]);

    /// <summary>Plain blocks: ice, sandstone, moon rock, sugar.</summary>
    public static SceneObject Blocks(int rows = 4, uint colour = 0xBFE6FA, float size = 2.6f) =>
        Stack($"Blocks {colour:X} {size}", Smash.Stone(colour), rows, () =>
        {
            var block = Box(new Vector3(size), Paint.Lacquer(colour), size / 9);
            return [block.Mottled(seed: 1), block.Painted(Paint.Lacquer(colour).Darker(0.1f)).Mottled(seed: 2)];
        });

    public static SceneObject Presents(int rows = 3, float size = 2.8f) =>
        Stack($"Presents {size}", Smash.Party, rows, () =>
            [.. new[] { Red, Blue, Green, Violet }.Select(paper => Present(paper).Scaled(size))]);

    /// <summary>A framed sheet of glass that bursts into shards. The frame stays, and stops nothing.</summary>
    public static SceneObject GlassPane(float width = 12, float height = 9, uint frame = White)
    {
        const float Bar = 0.5f;
        var pane = Breakable($"Glass {width} {height}", Smash.Glass, () => Shards(width, height), SheetGlass);
        pane.Child("Glass frame").Showing((width, height, frame), () =>
        [
            Box(Bar, height + Bar, Bar, frame, 0.08f).On((width + Bar) / 2, 0, 0).Mirrored(),
            Box(width + 2 * Bar, Bar, Bar, frame, 0.08f).On(0, height, 0),
            Box(1.2f, 0.5f, 2.6f, Iron, 0.12f).On((width + Bar) / 2, 0, 0).Mirrored(),
        ]);
        return pane;
    }

    /// <summary>A bull's-eye hoarding on legs, which bursts into its boards.</summary>
    public static SceneObject Billboard(float size = 12, float legs = 8, uint colour = Red, uint ground = White)
    {
        const int Boards = 4;
        var board = Breakable($"Billboard {size} {legs} {colour:X} {ground:X}", Smash.Wood(ground), () =>
            from column in Enumerable.Range(0, Boards)
            from row in Enumerable.Range(0, Boards)
            let centre = (new Vector3(column, row, 0) - new Vector3(1.5f, 1.5f, 0)) * size / Boards
            select new Fragment(BullsEyeBoard(centre, size / Boards, colour, ground), centre + new Vector3(0, legs + size / 2, 0)));
        board.Child("Billboard legs").Showing((size, legs), () =>
        [
            Box(0.6f, legs + size * 0.8f, 0.6f, Iron).On(size * 0.3f, 0, 0.6f).Mirrored(),
            Beam(new(-size * 0.3f, 0.5f, 0.6f), new(size * 0.3f, legs, 0.6f), 0.3f, Iron).Mirrored(),
        ]);
        return board;
    }

    /// <summary>A bunch that hangs in the air at its origin and bursts into confetti.</summary>
    public static SceneObject Balloons(float size = 3)
    {
        var bunch = new SceneObject("Balloons");
        var whole = bunch.Child("Balloon bunch").Showing(size, () => BalloonBunch().Scaled(size));
        bunch.AddTrigger(whole.MeshBounds());

        // An obstacle without pieces would turn solid itself.
        var pieces = bunch.Child("Pieces");
        pieces.Child("Air");
        var obstacle = bunch.Add(new LevelShatterObstacle
        {
            wholeObject = whole, shatterParent = pieces, explosionForce = 0, clipsOnTrigger = [.. Smash.Party.Sounds],
        });
        obstacle.TriggeredEvent.Wire(bunch.AddBurst(Smash.Party, whole.MeshBounds()).Play);
        return bunch;
    }

    private static Material SheetGlass { get; } = new("Sheet glass") { Blending = Blending.Alpha, Colour = Colour.White.WithAlpha(0.55f) };

    private static (SceneObject Whole, SceneObject Pieces) AddFragments(
        this SceneObject prop, Fragments fragments, Material material, float mass)
    {
        var castsShadow = material.Blending == Blending.Opaque;
        var whole = prop.Child("Whole");
        whole.Add(new MeshVisual { mesh = fragments.Whole, Material = material, castsShadow = castsShadow });
        var pieces = prop.Child("Pieces");
        pieces.SetActive(false);
        pieces.Add<Tumble>();
        foreach (var (mesh, position, euler) in fragments.Pieces)
        {
            var piece = pieces.Child("Piece", position, euler);
            piece.Add(new MeshVisual { mesh = mesh, Material = material, castsShadow = castsShadow });
            piece.Resting(mass);
        }

        return (whole, pieces);
    }

    private static ParticleEmitter AddBurst(this SceneObject prop, Smash smash, Bounds bounds)
    {
        var burst = prop.AddEffect("Burst", smash.Particles());
        burst.Transform.LocalPosition = bounds.Centre - new Vector3(0, bounds.Size.Y / 5, 0);
        burst.Transform.LocalScale = new Vector3(MathF.Max(bounds.Size.Length() / SmashSize, 1));
        return burst;
    }

    private static IEnumerable<Fragment> Pyramid(int rows, Shape[] kinds)
    {
        var bounds = kinds[0].Bounds;
        var step = bounds.Size * new Vector3(1.1f, 1, 1) + new Vector3(Gap);
        var dice = new SeededDice(rows);
        return
            from row in Enumerable.Range(0, rows)
            from place in Enumerable.Range(0, rows - row)
            let position = new Vector3((place - (rows - row - 1) / 2f) * step.X, row * step.Y + Gap - bounds.Min.Y, dice.Range(-0.2f, 0.2f))
            select new Fragment(dice.Pick(kinds), position, new Vector3(0, dice.Range(-5f, 5), 0));
    }

    /// <summary>A grid of cells, each cut in two along one diagonal or the other.</summary>
    private static IEnumerable<Fragment> Shards(float width, float height)
    {
        const int Columns = 4, Rows = 3;
        var (x, y) = (width / Columns / 2, height / Rows / 2);
        var shard = Extrude(Outline.Of((x, y), (-x, y), (x, -y)), 0.12f, Paint.Glass(0xA9E4FF));
        Shape[] shards = [shard, shard.Scaled(-1, -1, 1), shard.Scaled(-1, 1, 1), shard.Scaled(1, -1, 1)];
        return
            from column in Enumerable.Range(0, Columns)
            from row in Enumerable.Range(0, Rows)
            from half in Enumerable.Range(0, 2)
            let position = new Vector3((2 * column + 1) * x - width / 2, (2 * row + 1) * y + Gap, half * 0.16f)
            select new Fragment(shards[(column + row) % 2 * 2 + half], position);
    }
}
