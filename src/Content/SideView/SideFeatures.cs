using Vaulters.Engine.Physics2D;

namespace Vaulters.Content.SideView;

/// <summary>
/// The moving and breaking things of a side-view level: a lift pad that throws the car up at the flag, gliding platforms, a meteor
/// shower that a zone sets off, brick walls, wooden frames and rows of boards that the car wakes as it passes.
/// </summary>
internal static class SideFeatures
{
    private const float PadWidth = 8;
    private const float PadDepth = 4;
    private const float PadLean = 0.9f;
    private const float PadApproach = 14.5f;
    private const float PadBuried = 1.3f;
    private const float BrickWidth = 0.9f;
    private const float BrickHeight = 0.45f;
    private const float BrickMass = 2.5f;
    private const float WoodMass = 6;
    private const float BoardMass = 2;

    /// <summary>
    /// A pad on a post that rises and sinks on its own, in a zone where the car may lie on its roof: met on the way up, it throws the
    /// car high at whatever is ahead. Its lamps light while the car is on it and flash when it would have ended the run.
    /// </summary>
    public static void Lift(SideCourse course, float x, float rise = 4, float period = 4)
    {
        var root = course.Place(new SceneObject("Lift"), x);
        root.Show("Side lift pit", LiftFrame);
        var pad = root.Child("Pad", new(0, 0.3f, 0));
        pad.Layer = Layers.Named(CarController.GroundLayerName);
        var outline = PadOutline(rise);
        pad.Show($"Side lift pad {rise:0.0}", () => LiftPad(outline));
        pad.Add(new Body2D { IsKinematic = true });
        pad.Add(new PolygonCollider2D { Points = outline });
        pad.Add(new AnimatedObject
        {
            showOnEnableDisable = true, loop = true, usePosition = true, animDuration = period,
            // Down for nearly half the time, so that a car can drive over it, then up in a rush that throws whatever stands on it.
            yPositionCurveAdd = Curve.Eased((0, 0), (period * 0.45f, 0), (period * 0.7f, rise), (period, 0)),
        });
        var carrier = pad.Child("Carrier", new(0, 1.5f, 0));
        carrier.Add(new BoxCollider2D { Size = new(PadWidth, 3), IsTrigger = true });
        carrier.Add(new ElevatorScript { targetTransPosY = pad.Transform });

        // The zone rides on the pad and is narrower than it, so that only a car on the pad is spared. It spares a car thrown on its
        // roof, which the next rise may right, but not one that has stopped: on a pad that goes nowhere it would ride for ever.
        var zone = pad.Child("Zone", new(0, 1.5f, 0));
        zone.Add(new BoxCollider2D { Size = new(PadWidth - 1, 3), IsTrigger = true });
        zone.Add(new ZoneTrigger2D { ignoreGameOverUpsideDown = true });
        var anims = new List<AnimatedObject>();
        for (var side = -1; side <= 1; side += 2)
        {
            var lamp = root.Child("Lamp", new(side * (PadWidth / 2 + 0.8f), 3.4f, 1.6f));
            lamp.Show("Side lift lamp", () => Sphere(0.45f, Paint.Lamp(0xFF9A1F), 10));
            lamp.Transform.LocalScale = new(0.4f);
            anims.Add(lamp.Add(new AnimatedObject
            {
                useScale = true, animDuration = 0.5f, scaleCurve = Curve.Eased((0, 0.4f), (0.25f, 1.4f), (0.5f, 1)),
            }));
        }

        root.Add(new IgnoreGameOverAnim
        {
            animOnEnterIgnoreGameOverUpsideDown = true, animOnTryGameOverUpsideDown = true, anims = anims,
        });
    }

    /// <summary>A slab high over the track that glides across to the far side of its place while the level lasts.</summary>
    public static void Glider(SideCourse course, float x, float height, float travel, float speed, Paint paint)
    {
        var root = course.Place(new SceneObject("Glider"), x, height: height);
        var slab = root.Child("Slab", new(-travel / 2, 0, 0));
        slab.Layer = Layers.Named(CarController.GroundLayerName);
        slab.Show($"Side glider {paint}", () => GliderShape(paint));
        slab.Add(new Body2D { IsKinematic = true });
        slab.Add(new BoxCollider2D { Size = new(6, 0.6f) });
        slab.Add(new MoveObject2D { speed = speed });
    }

    /// <summary>Burning rocks that hang far up ahead until the car crosses <paramref name="x"/>, then come down at a slant.</summary>
    public static void Meteors(SideCourse course, float x, int count, int seed)
    {
        var dice = new SeededDice(seed);
        var storm = course.Place(new SceneObject("Meteor storm"), x);
        for (var i = 0; i < count; i++)
        {
            // Far enough ahead that most come down before the car arrives and lie in its way, some on top of it.
            var rock = storm.Child($"Meteor {i}", new(70 + i * 11 + dice.Range(-4, 4), 30 + dice.Range(0, 14), 0));
            rock.Show($"Side meteor {i % 3}", () => Meteor(i % 3));
            rock.Add(new Body2D());
            rock.Add(new CircleCollider2D { Radius = 0.45f });
        }

        // Lighter and smaller than rocks of their look would be, so that a hit throws the car about without always ending the run.
        var rain = storm.Add(new MeteorStorm { meteorSizeValues = new(1, 2.2f), meteorMassValues = new(8, 20) });
        var zone = storm.Child("Trigger", new(0, 20, 0));
        zone.Add(new BoxCollider2D { Size = new(2, 60), IsTrigger = true });
        zone.Add<ZoneTrigger2D>().OnEnter.Wire(rain.StartRain);
    }

    /// <summary>A wall of loose bricks standing on the track; the car shoves into it, and a moment later passes what it hit.</summary>
    public static void BrickWall(SideCourse course, float x, int rows, int columns, Paint brick)
    {
        for (var row = 0; row < rows; row++)
        {
            var shift = row % 2 == 0 ? 0 : BrickWidth / 2;
            for (var column = 0; column < columns; column++)
            {
                var at = x + shift + (column - (columns - 1) / 2f) * (BrickWidth + 0.01f);
                var piece = course.Place(new SceneObject("Brick"), at, height: BrickHeight / 2 + row * (BrickHeight + 0.01f) + 0.02f);
                piece.Show($"Side brick {brick}", () => Box(BrickWidth, BrickHeight, 1.4f, brick, 0.04f));
                piece.Add(new Body2D { Mass = BrickMass });
                piece.Add(new BoxCollider2D { Size = new(BrickWidth, BrickHeight) });
                piece.Add<WallBrick2D>();
            }
        }
    }

    /// <summary>A wooden frame of posts and beams, held still until the car or a falling beam hits a piece hard enough.</summary>
    public static void WoodenFrame(SideCourse course, float x, int storeys, float width, Paint wood)
    {
        const float Storey = 3;
        const float Post = 0.35f;
        for (var storey = 0; storey < storeys; storey++)
        {
            var bottom = storey * (Storey + Post);
            for (var side = -1; side <= 1; side += 2)
                Wood(course, x + side * (width / 2 - Post / 2), bottom + Storey / 2, new(Post, Storey), wood);
            Wood(course, x, bottom + Storey + Post / 2, new(width + 0.6f, Post), wood);
        }
    }

    /// <summary>Standing boards that the car passes through and sends flying.</summary>
    public static void Boards(SideCourse course, float x, int count, Paint paint)
    {
        KinematicRigid? first = null;
        for (var i = 0; i < count; i++)
        {
            var board = course.Place(new SceneObject("Board"), x + i * 0.5f, height: 1.1f);
            board.Show($"Side board {paint}", () => Box(0.16f, 2.2f, 1.8f, paint, 0.03f));
            board.Add(new Body2D { Mass = BoardMass });
            board.Add(new BoxCollider2D { Size = new(0.16f, 2.2f) });
            var piece = board.Add(new KinematicRigid { playSound = i == 0 });
            if (first is null)
                first = piece;
            else
                first.relatedKinematics.Add(piece);
        }
    }

    private static void Wood(SideCourse course, float x, float height, Vector2 size, Paint paint)
    {
        var piece = course.Place(new SceneObject("Wood"), x, height: height);
        piece.Show($"Side wood {size.X:0.00}x{size.Y:0.00} {paint}", () => Box(size.X, size.Y, 1.2f, paint, 0.05f));
        var body = piece.Add(new Body2D { IsKinematic = true, Mass = WoodMass * size.X * size.Y });
        piece.Add(new BoxCollider2D { Size = size });
        piece.Add(new WoodenContsruction2D { myRigid = body, carVelocityTrigger = 5, woodVelocityTrigger = 2 });
    }

    private static Shape LiftFrame() =>
    [
        Box(PadWidth + 1, 0.3f, PadDepth + 0.6f, Paint.Matte(0x4A4F5C), 0.05f).At(0, 0.15f, 0),
        Box(0.3f, 6, 0.3f, Paint.Lacquer(0xFFC21F), 0.04f).At(PadWidth / 2 + 0.8f, 3, 1.6f).Mirrored(),
        Box(0.6f, 0.3f, 0.6f, Paint.Matte(0x2A2E38)).At(PadWidth / 2 + 0.8f, 3.4f, 1.6f).Mirrored(),
    ];

    /// <summary>
    /// The pad with a wedge beneath it that reaches below the ground at the top of its rise, so that a car which comes while it is
    /// up drives up its slope and is thrown, instead of passing under it and being pinned as it sinks. Down, the wedge lies buried.
    /// </summary>
    private static Vector2[] PadOutline(float rise) =>
    [
        new(-PadWidth / 2 - PadApproach, -rise - PadBuried), new(-PadWidth / 2 - 2.5f, -0.3f), new(-PadWidth / 2, 0),
        new(PadWidth / 2, -PadLean), new(PadWidth / 2, -rise - PadBuried),
    ];

    private static Shape LiftPad(Vector2[] outline) =>
    [
        Extrude(outline, PadDepth, Paint.Lacquer(0x3A7BD5), bevel: 0.05f),
        Shapes.Each(5, i => Box(0.6f, 0.05f, PadDepth + 0.02f, i % 2 == 0 ? 0xFFD02Bu : 0x20242Eu)
            .Turned(0, 0, -MathF.Atan2(PadLean, PadWidth) * Scalar.RadiansToDegrees)
            .At(-PadWidth / 2 + 0.8f + i * 1.6f, 0.01f - PadLean * (0.8f + i * 1.6f) / PadWidth, 0)),
        Box(1.2f, 20, 1.2f, Paint.Matte(0x5A6072)).At(0, -10.6f, 0),
    ];

    private static Shape GliderShape(Paint paint) =>
    [
        Box(6, 0.6f, 3, paint, 0.08f),
        Box(6.1f, 0.15f, 3.1f, Paint.Lacquer(0xF4F7FB)).At(0, -0.25f, 0),
        Cylinder(0.25f, 0.3f, Paint.Lamp(0x9BE8FF), 10).Turned(90, 0, 0).At(2.5f, -0.35f, -1.4f).MirroredAlong(),
    ];

    private static Shape Meteor(int seed) =>
    [
        Landforms.Rock(0.5f, Paint.Matte(0x4A3A34), seed),
        Sphere(0.32f, Paint.Lamp(0xFF6A1F), 8).At(0.08f, 0.05f, -0.2f),
    ];
}
