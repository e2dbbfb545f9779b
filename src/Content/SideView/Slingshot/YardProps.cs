using Vaulters.Engine.Physics2D;

namespace Vaulters.Content.SideView.Slingshot;

/// <summary>
/// The moving and breaking things that a place may stand among its targets: wooden towers and brick walls that a shot knocks loose,
/// a lift that throws a car that lands on it up again, a slab gliding across overhead, and a meteor shower that a shot sets off.
/// </summary>
internal static class YardProps
{
    private const float Storey = 3;
    private const float Post = 0.35f;
    private const float WoodMass = 1.5f;
    private const float BrickWidth = 0.9f;
    private const float BrickHeight = 0.45f;
    private const float BrickMass = 2.5f;
    private const float PadWidth = 7;

    /// <summary>A tower of posts and beams, held still until a shot car or a falling beam hits a piece hard enough.</summary>
    public static void WoodenTower(SceneObject parent, Vector2 foot, int storeys, float width, Paint wood)
    {
        for (var storey = 0; storey < storeys; storey++)
        {
            var bottom = foot.Y + storey * (Storey + Post);
            for (var side = -1; side <= 1; side += 2)
                Wood(parent, new(foot.X + side * (width / 2 - Post / 2), bottom + Storey / 2), new(Post, Storey), wood);
            Wood(parent, new(foot.X, bottom + Storey + Post / 2), new(width + 0.6f, Post), wood);
        }
    }

    /// <summary>A wall of loose bricks; a shot car shoves into it, and a moment later passes what it hit.</summary>
    public static void BrickWall(SceneObject parent, Vector2 foot, int rows, int columns, Paint brick)
    {
        PhysicsWorld2D.IgnoreLayers(WallBrick2D.IgnoreCarCollisionsLayerName, CarController.CarLayerName);
        PhysicsWorld2D.IgnoreLayers(WallBrick2D.IgnoreCarCollisionsLayerName, CarController.CarPartLayerName);
        for (var row = 0; row < rows; row++)
        {
            var shift = row % 2 == 0 ? 0 : BrickWidth / 2;
            for (var column = 0; column < columns; column++)
            {
                var x = foot.X + shift + (column - (columns - 1) / 2f) * (BrickWidth + 0.01f);
                var piece = parent.Child("Brick", new(x, foot.Y + BrickHeight / 2 + row * (BrickHeight + 0.01f) + 0.02f, 0));
                piece.Show($"Slingshot brick {brick}", () => Box(BrickWidth, BrickHeight, 1.4f, brick, 0.04f));
                piece.Add(new Body2D { Mass = BrickMass });
                piece.Add(new BoxCollider2D { Size = new(BrickWidth, BrickHeight), Surface = new Surface2D(friction: 0.7f) });
                piece.Add<WallBrick2D>();
            }
        }
    }

    /// <summary>A pad that rises and sinks on its own: a car that lands on it while it rises is thrown up and on.</summary>
    public static void Lift(SceneObject parent, Vector2 foot, float rise = 3.5f, float period = 3)
    {
        var root = parent.Child("Lift", new(foot, 0));
        root.Show("Slingshot lift pit", LiftFrame);
        var pad = root.Child("Pad", new(0, 0.3f, 0));
        pad.Layer = Layers.Named(CarController.GroundLayerName);
        pad.Show("Slingshot lift pad", LiftPad);
        pad.Add(new Body2D { IsKinematic = true });
        pad.Add(new BoxCollider2D { Size = new(PadWidth, 0.5f), Centre = new(0, -0.25f) });
        pad.Add(new AnimatedObject
        {
            showOnEnableDisable = true, loop = true, usePosition = true, animDuration = period,
            yPositionCurveAdd = Curve.Eased((0, 0), (period * 0.4f, 0), (period * 0.65f, rise), (period, 0)),
        });
        var carrier = pad.Child("Carrier", new(0, 1.5f, 0));
        carrier.Add(new BoxCollider2D { Size = new(PadWidth, 3), IsTrigger = true });
        carrier.Add(new ElevatorScript { targetTransPosY = pad.Transform });
    }

    /// <summary>A slab over the range that glides from one end of its travel to the other while the level lasts.</summary>
    public static void Glider(SceneObject parent, Vector2 middle, float travel, float speed, Paint paint)
    {
        var slab = parent.Child("Glider", new(middle, 0)).Child("Slab", new(-travel / 2, 0, 0));
        slab.Layer = Layers.Named(CarController.GroundLayerName);
        slab.Show($"Slingshot glider {paint}", () => GliderShape(paint));
        slab.Add(new Body2D { IsKinematic = true });
        slab.Add(new BoxCollider2D { Size = new(6, 0.6f) });
        slab.Add(new MoveObject2D { speed = speed });
    }

    /// <summary>
    /// Burning rocks hanging high over the targets until a shot car crosses <paramref name="trigger"/>; then they come down at a slant,
    /// and a rock that lands on a parked car fast enough wrecks it.
    /// </summary>
    public static void Meteors(SceneObject parent, float trigger, float over, float ground, int count, int seed)
    {
        var dice = new SeededDice(seed);
        var storm = parent.Child("Meteor storm", new(trigger, ground, 0));
        for (var i = 0; i < count; i++)
        {
            // They fall as far across as down, so each hangs that far beyond the stretch it comes down on.
            var height = 34 + dice.Range(0, 10);
            var rock = storm.Child($"Meteor {i}", new(over - trigger + height + (i - count / 2f) * 3 + dice.Range(-1, 1), height, 0));
            rock.Show($"Slingshot meteor {i % 3}", () => Meteor(i % 3));
            rock.Add(new Body2D());
            rock.Add(new CircleCollider2D { Radius = 0.45f });
            rock.Add<SceneContainer2D>();
        }

        var rain = storm.Add(new MeteorStorm { meteorSizeValues = new(1, 2), meteorMassValues = new(20, 40) });
        var zone = storm.Child("Trigger", new(0, 30, 0));
        zone.Add(new BoxCollider2D { Size = new(2, 80), IsTrigger = true });
        zone.Add<ZoneTrigger2D>().OnEnter.Wire(rain.StartRain);
    }

    private static void Wood(SceneObject parent, Vector2 middle, Vector2 size, Paint paint)
    {
        var piece = parent.Child("Wood", new(middle, 0));
        piece.Show($"Slingshot wood {size.X:0.00}x{size.Y:0.00} {paint}", () => Box(size.X, size.Y, 1.2f, paint, 0.05f));
        var body = piece.Add(new Body2D { IsKinematic = true, Mass = WoodMass * size.X * size.Y });
        piece.Add(new BoxCollider2D { Size = size, Surface = new Surface2D(friction: 0.8f) });
        piece.Add(new WoodenContsruction2D { myRigid = body, carVelocityTrigger = 5, woodVelocityTrigger = 2 });
        // A beam that comes down on a parked car hard enough wrecks it, as a plank does.
        piece.Add<SceneContainer2D>();
    }

    private static Shape LiftFrame() =>
    [
        Box(PadWidth + 1, 0.3f, 4.6f, Paint.Matte(0x4A4F5C), 0.05f).At(0, 0.15f, 0),
        Box(0.3f, 5, 0.3f, Paint.Lacquer(0xFFC21F), 0.04f).At(PadWidth / 2 + 0.8f, 2.5f, 1.6f).Mirrored(),
    ];

    private static Shape LiftPad() =>
    [
        Box(PadWidth, 0.5f, 4, Paint.Lacquer(0x3A7BD5), 0.05f).At(0, -0.25f, 0),
        Shapes.Each(5, i => Box(0.6f, 0.05f, 4.02f, i % 2 == 0 ? 0xFFD02Bu : 0x20242Eu).At(-PadWidth / 2 + 0.7f + i * 1.4f, 0.01f, 0)),
        Box(1.2f, 20, 1.2f, Paint.Matte(0x5A6072)).At(0, -10.5f, 0),
    ];

    private static Shape GliderShape(Paint paint) =>
    [
        Box(6, 0.6f, 3, paint, 0.08f),
        Box(6.1f, 0.15f, 3.1f, Paint.Lacquer(0xF4F7FB)).At(0, -0.25f, 0),
    ];

    private static Shape Meteor(int seed) =>
    [
        Landforms.Rock(0.5f, Paint.Matte(0x4A3A34), seed),
        Sphere(0.32f, Paint.Lamp(0xFF6A1F), 8).At(0.08f, 0.05f, -0.2f),
    ];
}
