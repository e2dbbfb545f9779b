namespace Vaulters.Content;

// Things that stand until they are touched, and are then knocked about.
public static partial class Props
{
    /// <summary>Loose bricks, which all give way together.</summary>
    public static SceneObject BrickWall(int columns = 5, int rows = 6, uint colour = 0xCF5B3E, float brickWidth = 2.6f)
    {
        var wall = new SceneObject("Brick wall");
        var size = Wall(
            wall, columns, rows, brickWidth, (brick, shade) => brick.Brick(colour, shade, brickWidth).Resting(2, isTrigger: false));

        // Deep enough that the bricks are loose before the fastest driver has reached them.
        wall.AddTrigger(Standing(size.X + 3, size.Y + 2, size.Z + 8));
        wall.Add<WallController>();
        return wall;
    }

    /// <summary>
    /// Toy blocks, each woken by whatever touches it. Keep it clear of other triggers, such as a target's or the water's.
    /// </summary>
    public static SceneObject BlockTower(int rows = 8, uint colour = Yellow, float brickWidth = 3)
    {
        var tower = new SceneObject("Block tower");
        Wall(tower, 2, rows, brickWidth, (brick, shade) => brick.Brick(colour, shade, brickWidth).Resting(2).Add<SceneTargetBrick>());
        return tower;
    }

    /// <summary>A wall of which only the bricks that are hit fly out, with golden bonus bricks in it.</summary>
    public static SceneObject BonusWall(int columns = 5, int rows = 7, uint colour = Blue, float brickWidth = 2.6f)
    {
        var wall = new SceneObject("Bonus wall") { Layer = FinishBrick.BrickLayerValue };
        var count = 0;
        Wall(wall, columns, rows, brickWidth, (brick, shade) =>
        {
            var isBonus = ++count > columns && count % 7 == 3;
            brick.Brick(isBonus ? Yellow : colour, shade, brickWidth).Resting(2).Add<FinishBrick>();
            brick.Name = isBonus ? "target_x2" : brick.Name;
        });
        return wall;
    }

    /// <summary>A picket fence across the course, which breaks panel by panel.</summary>
    public static SceneObject Fence(int panels = 4, uint colour = White, float height = 2.6f)
    {
        var width = height * 1.4f;
        var fence = new SceneObject("Fence");
        for (var i = 0; i < panels; i++)
        {
            fence.Child("Fence panel", new((i - (panels - 1) / 2f) * (width + Gap), Gap, 0))
                .Showing((colour, height), () => FencePanel(colour).Scaled(height)).Resting(3).Add<KinematicRigid>();
        }

        return fence;
    }

    /// <summary>A striped boom between two posts, which snaps in three.</summary>
    public static SceneObject Barrier(float width = 11, uint colour = Red)
    {
        const float Height = 1.1f;
        var barrier = Model("Barrier", (width, colour), () => Shape.Join(
        [
            Box(0.6f, Height + 0.4f, 0.6f, Paint.Lacquer(Yellow), 0.1f).On(0, 0, 0),
            Sphere(0.22f, Paint.Lamp(colour), 8).At(0, Height + 0.55f, 0),
        ]).At(width / 2 + 0.3f, 0, 0).Mirrored());
        var booms = Enumerable.Range(-1, 3).Select(i => barrier.Child("Boom", new(i * width / 3, Height, 0))
            .Showing((width, colour), () => Stripes(width / 3 - Gap, 0.4f, 0.2f, 4, colour, White))
            .Resting(2).Add(new KinematicRigid())).ToList();
        booms.ForEach(boom => boom.relatedKinematics = [.. booms]);
        return barrier;
    }

    /// <summary>A row of traffic cones across the course.</summary>
    public static SceneObject Cones(int count = 5, uint colour = Orange, float height = 1.2f)
    {
        var cones = new SceneObject("Cones");
        for (var i = 0; i < count; i++)
        {
            cones.Child("Cone", new((i - (count - 1) / 2f) * height * 1.1f, Gap, i % 2 * height / 2))
                .Showing((colour, height), () => TrafficCone(colour).Scaled(height)).Resting(1)
                .Add(new KinematicRigid { playSound = false });
        }

        return cones;
    }

    /// <summary>Ten giant skittles. Touch one and all of them go.</summary>
    public static SceneObject Skittles(float height = 7, uint band = Red)
    {
        const int Rows = 4;
        return Breakable($"Skittles {height} {band:X}", Smash.Wood(White), () =>
        {
            var pin = Skittle(band).Scaled(height);
            return
                from row in Enumerable.Range(0, Rows)
                from place in Enumerable.Range(0, row + 1)
                select new Fragment(pin, new Vector3((place - row / 2f) * height * 0.45f, Gap, (row - 1.5f) * height * 0.4f));
        });
    }

    /// <summary>A huge, light ball that lies loose on level ground.</summary>
    public static SceneObject BeachBall(float radius = 3.5f, uint colour = Red, uint second = Blue)
    {
        var prop = new SceneObject("Beach ball");
        var ball = prop.Child("Ball", new(0, radius, 0), new(25, 0, 20)).Showing((radius, colour, second), () =>
        {
            uint[] gores = [colour, White, second, White, Yellow, White];
            var profile = Outline.Arc(radius, -90, 90, 8).Select(point => (MathF.Max(point.X, 0), point.Y));
            return Lathe(12, (band, side) => Paint.Lacquer(band is < 1 or > 6 ? White : gores[side / 2]), [.. profile]);
        });
        ball.Tag = Flimsy;
        ball.Add(new Body { Mass = 6, Drag = 0.3f, AngularDrag = 0.4f });
        ball.Add(new SphereCollider { Radius = radius, Surface = Bouncy });
        ball.Add<SlowBodyRotate>();
        return prop;
    }

    /// <summary>A soap bubble around its origin, which vanishes at any touch.</summary>
    public static SceneObject Bubble(float radius = 3, uint colour = 0xCDEFFF)
    {
        var bubble = Model("Bubble", (radius, colour), () =>
            Sphere(radius, Paint.Glass(colour), 14).Fading(Paint.Glass(0xFFC9F2), 0, radius));
        bubble.Require<MeshVisual>().Material = SheetGlass;
        bubble.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        bubble.Add(new TriggerDisableObject { selfDisabe = true });
        return bubble;
    }

    private static Surface Bouncy { get; } = new(friction: 0.5f, bounce: 0.7f);

    /// <summary>Lays out bricks in a running bond, each with one of three shades, and returns the wall's size.</summary>
    private static Vector3 Wall(SceneObject wall, int columns, int rows, float brickWidth, Action<SceneObject, int> furnish)
    {
        var step = BrickSize(brickWidth) + new Vector3(Gap);
        var dice = new SeededDice(columns * rows);
        for (var row = 0; row < rows; row++)
        {
            var count = columns - row % 2;
            for (var i = 0; i < count; i++)
                furnish(wall.Child("Brick", new((i - (count - 1) / 2f) * step.X, (row + 0.5f) * step.Y + Gap, 0)), dice.Range(0, 3));
        }

        return step * new Vector3(columns, rows, 1);
    }

    private static Vector3 BrickSize(float width) => new(width, width * 0.55f, width * 0.6f);

    private static SceneObject Brick(this SceneObject brick, uint colour, int shade, float width) =>
        brick.Showing((colour, shade, width), () => Box(BrickSize(width), Paint.Matte(colour).Darker(0.09f * shade), width / 22));

    private static Shape FencePanel(uint colour) =>
    [
        Extrude(Outline.Of((-0.1f, 0), (-0.1f, 0.86f), (0, 1), (0.1f, 0.86f), (0.1f, 0)), 0.05f, colour).At(-0.56f, 0, 0)
            .Repeated(5, 0.28f, 0, 0),
        Box(1.4f, 0.1f, 0.08f, Paint.Matte(colour).Darker(0.15f)).At(0, 0.25f, 0.06f).Repeated(2, 0, 0.42f, 0),
    ];

    private static Shape TrafficCone(uint colour) =>
    [
        Box(0.7f, 0.08f, 0.7f, Paint.Matte(colour).Darker(0.2f), 0.02f).On(0, 0, 0),
        Lathe(10, (0.27f, 0.08f, colour), (0.19f, 0.42f, White), (0.14f, 0.66f, colour), (0.06f, 1, colour)),
    ];

    private static Shape Skittle(uint band)
    {
        var (body, stripe) = (Paint.Lacquer(White), Paint.Lacquer(band));
        return Lathe(
            10,
            (0.08f, 0, body), (0.14f, 0.15f, body), (0.16f, 0.32f, body), (0.13f, 0.48f, body), (0.075f, 0.62f, stripe),
            (0.06f, 0.67f, body),
            (0.058f, 0.71f, stripe), (0.062f, 0.76f, body), (0.09f, 0.88f, body), (0.07f, 0.96f, body), (0.03f, 1, body));
    }
}
