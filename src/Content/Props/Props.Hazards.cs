using Vaulters.Content.Effects;
using static Vaulters.World.SfxManager.ClipType;

namespace Vaulters.Content;

// Things that change the course of a run, or end it.
public static partial class Props
{
    /// <summary>Vehicle only: throws it back up.</summary>
    public static SceneObject Trampoline(float radius = 8, uint colour = Blue)
    {
        // It lies low, so that a driver who slides across it stays in view.
        const float Height = 0.2f;
        const float Catch = 4;
        const string Sheet = "Trampoline sheet";
        var trampoline = Model("Trampoline", (radius, colour), () =>
        [
            Torus(radius + 1, 0.8f, Paint.Lacquer(colour), 16).Painted(Paint.Lacquer(White), IsInOddSector).At(0, Height, 0),
            Rod(new(radius - 0.4f, Height, 0), new(radius + 0.6f, Height, 0), 0.18f, Steel, sides: 4).Around(32),
        ]);
        trampoline.Child(Sheet, new(0, Height, 0)).Showing(radius, () =>
            Lathe(
                16, (radius, 0, Ink), (radius * 0.55f, 0.02f, Yellow), (radius * 0.4f, 0.03f, Ink), (radius * 0.2f, 0.04f, Yellow),
                (0, 0.05f, Yellow)));
        var bounce = new Clip("Bounce")
            .Resize(Sheet, (0, Vector3.One), (0.08f, new(1, -3, 1)), (0.25f, new(1, 40, 1)), (0.42f, new(1, -2, 1)), (0.6f, Vector3.One));
        trampoline.Add(new ClipPlayer { clips = [bounce] });

        // It reaches well above the sheet, since the vehicle falls on for a moment before it is thrown back.
        trampoline.AddTrigger(Standing(radius * 1.8f, Catch, radius * 1.8f));
        trampoline.Add(new TrampolineTrigger { trampolinePower = 0.85f, trampolineForwardFactor = 3, clipsOnTrigger = [boostStartElm] });
        return trampoline;
    }

    /// <summary>Vehicle only: pins it and ends the run unfinished.</summary>
    public static SceneObject Spikes(float width = 12, float length = 14, uint colour = Steel)
    {
        const float Pitch = 2, Height = 2.8f;
        var (across, along) = ((int)(width / Pitch), (int)(length / Pitch));
        var spikes = Model("Spikes", (width, length, colour), () =>
        [
            Box(width, 0.4f, length, Iron, 0.1f).On(0, 0, 0),
            Stripes(width, 0.5f, 0.5f, across * 2, Yellow, Ink).On(0, 0, length / 2).MirroredAlong(),
            Cone(0.6f, Height, Paint.Glass(colour), 6).On(0, 0.4f, 0).Fading(Paint.Lacquer(Red), Height * 0.6f, Height * 1.3f)
                .At((1 - across) * Pitch / 2, 0, (1 - along) * Pitch / 2).Repeated(across, Pitch, 0, 0).Repeated(along, 0, 0, Pitch),
        ]);
        spikes.AddTrigger(Standing(width, Height, length));
        spikes.Add(new SpikesTrigger { clipsOnTrigger = [spikesHit] });
        return spikes;
    }

    /// <summary>Carries any prop to and fro, from its place to that far from it. Spikes carry their catch for a lap.</summary>
    public static SceneObject Shuttling(SceneObject prop, Vector3 way, float seconds = 2)
    {
        var track = new SceneObject("Shuttle track");
        var mover = Group("Shuttle", [prop]);
        mover.Transform.SetParent(track.Transform);
        mover.Add<Body>().IsKinematic = true;
        mover.Add(new ObstacleMove { endPosTrans = track.Child("Far end", way).Transform, animationTime = seconds });
        return track;
    }

    /// <summary>A solid ball that swings across the course from a gantry.</summary>
    public static SceneObject WreckingBall(float height = 26, uint colour = Yellow, float phase = 0)
    {
        var (radius, reach) = (height / 8, height * 0.72f);
        var gantry = Model("Wrecking gantry", (height, colour), () =>
        [
            Beam(new(reach, 0, 4), new(reach * 0.85f, height, 0), 1, Paint.Lacquer(colour)).Mirrored().MirroredAlong(),
            Box(2.4f, 1, 11, Iron, 0.2f).On(reach, 0, 0).Mirrored(),
            Stripes(reach * 1.8f, 1.6f, 1.6f, 13, colour, Ink).At(0, height, 0),
        ]);
        var arm = gantry.Child("Wrecking ball", new(0, height, 0), new(0, 90, 0)).Showing(height, () =>
            [Rod(Vector3.Zero, new(0, -reach, 0), 0.22f, Steel), Sphere(radius, Paint.Lacquer(Iron), 12).At(0, -reach, 0)]);
        arm.Add<Body>().IsKinematic = true;
        arm.Add(new SphereCollider { Radius = radius, Centre = new(0, -reach, 0) });
        arm.Add(new ObstacleRotate { angleDiff = 42, speed = 0.5f, deltaStartTime = phase });
        return gantry;
    }

    /// <summary>Vehicle only: swallows it, flattens it and ends the run unfinished, with a thousand points or more.</summary>
    public static SceneObject Shredder(uint colour = Orange)
    {
        const float Width = 12, Height = 9;
        var shredder = Model("Shredder", colour, () =>
        [
            Box(1.6f, Height, 7, Paint.Lacquer(colour), 0.3f).On(Width / 2 + 0.8f, 0, 2.5f).Mirrored(),
            Box(Width + 3.2f, 1.6f, 7, Paint.Lacquer(colour), 0.3f).On(0, Height, 2.5f),
            Box(Width, Height, 1, Ink).On(0, 0, 5.4f),
            Stripes(Width + 2, 0.9f, 0.2f, 14, Yellow, Ink).At(0, Height + 0.8f, -1.05f),
            Dome(0.7f, Paint.Lamp(Red), 8).At(Width / 2, Height + 1.6f, 0.5f).Mirrored(),
        ]);
        foreach (var side in new[] { -1, 1 })
        {
            shredder.Child("Shredder drum", new(0, Height / 2 + side * 2.2f, 2)).Showing(Width, () => Each(8, i =>
                    Profile(Outline.Star(2.3f, 1.5f, 8), 1.1f, Paint.Glass(i % 2 == 0 ? Steel : Iron)).Turned(i * 17, 0, 0)
                        .At((i - 3.5f) * Width / 8, 0, 0)))
                .Add(new Rotate { rotateSpeed = new(-side * 240, 0, 0), useScaledTime = true });
        }

        // The camera takes the rotation of the mouth's parent.
        var works = shredder.Child("Works", euler: FinishView);
        var (mouth, throat) = (works.Child("Mouth"), works.Child("Throat"));
        mouth.Transform.Rotation = Quaternion.Identity;
        throat.Transform.Position = new Vector3(0, Height / 2, 1);
        mouth.AddTrigger(Bounds.Around(new(0, Height / 2 + 0.2f, -2), new(Width, Height - 0.4f, 4)));
        mouth.Add(new FinishTarget
        {
            itsShredder = true, playShredderLoopClip = true, clipsOnTrigger = [shredderHit2, shredderHit3],
            shredderEndPosition = throat.Transform,
            shredderPosSpeed = new(1.5f, 1.5f, 1.2f), shredderScaleSpeed = 1,
        });
        return shredder;
    }

    /// <summary>A side prize: a giant present that pays a thousand points or more, in slow motion, and ends the run unfinished.</summary>
    public static SceneObject Jackpot(float size = 9, uint colour = Violet)
    {
        const int Cuts = 3;
        var cell = size / Cuts;
        var prize = new SceneObject("Jackpot");
        var (whole, pieces) = prize.AddFragments(Fragments.Cached($"Jackpot {size} {colour:X}", () =>
        {
            Shape[] kinds = [.. new[] { colour, Yellow }.Select(paint => Box(new Vector3(cell - Gap), Paint.Lacquer(paint), cell / 14))];
            return Enumerable.Range(0, Cuts * Cuts * Cuts)
                .Select(i => new Vector3(i % Cuts - 1, i / (Cuts * Cuts), i / Cuts % Cuts - 1))
                .Select(place => new Fragment(kinds[place.X * place.Z == 0 ? 1 : 0], (place + Vector3.Up / 2) * cell + Vector3.Up * Gap));
        }), Material.Standard, mass: 4);
        whole.Child("Jackpot bow", new(0, size, 0)).Showing(size, () =>
            Torus(size / 6, size / 16, Paint.Lacquer(Yellow), 10).Lying().Scaled(1.3f, 0.9f, 2).Turned(0, 0, 25)
                .At(size / 5, size / 7, 0).Mirrored());

        // The camera takes the rotation of the pieces' parent; the pieces keep their places.
        var poses = pieces.Transform.Children.Select(piece => (piece, piece.Position, piece.Rotation)).ToList();
        pieces.Transform.LocalEuler = FinishView;
        poses.ForEach(pose => pose.piece.SetPose(pose.Position, pose.Rotation));

        prize.AddTrigger(Standing(size + 1, size + 1, size + 2));
        prize.Add(new FinishTarget { wholeObject = whole, shatterParent = pieces.Transform, clipsOnTrigger = [woodBreak1, woodBreak2] });
        var approach = prize.Child("Approach");
        approach.AddTrigger(Standing(size + 2, size + 4, size + 12));
        approach.Add<FinishSlowMotionTrigger>();
        var burst = pieces.AddEffect("Burst", Smash.Party.Particles());
        burst.Transform.SetPose(Vector3.Up * size / 2, Quaternion.Looking(Vector3.Up, Vector3.Back));
        burst.Transform.LocalScale = new Vector3(size / 4);
        burst.GetAllInChildren<ParticleEmitter>(includeInactive: true).ForEach(layer => layer.playsAtStart = true);
        return prize;
    }

    /// <summary>
    /// A chequered arch that showers confetti. Once it is crossed, no reset zone fires any more: keep it away from water.
    /// </summary>
    public static SceneObject FinishArch(float width = 20, float height = 13, uint colour = Red)
    {
        const float Square = 1.25f;
        var squares = (int)(width / Square);
        var arch = Model("Finish arch", (width, height, colour), () =>
        [
            Cylinder(1, height + 3, Paint.Lacquer(colour), 10, 0.3f).On(width / 2 + 0.8f, 0, 0).Mirrored(),
            Sphere(1.3f, Paint.Lacquer(Yellow)).At(width / 2 + 0.8f, height + 3.8f, 0).Mirrored(),
            Stripes(width, Square, 0.4f, squares, White, Ink).On(0, height, 0),
            Stripes(width, Square, 0.4f, squares, Ink, White).On(0, height + Square, 0),
        ]);
        arch.AddTrigger(Standing(width, height, 6));
        arch.Add(new FinishTrigger { particlesPosOffset = new(0, height, 0) });
        return arch;
    }

    /// <summary>A hoop around its origin. Time slows while the driver flies through.</summary>
    public static SceneObject SlowMotionHoop(float radius = 9, uint colour = Yellow)
    {
        var hoop = Model("Hoop", (radius, colour), () =>
            Torus(radius, radius / 13, Paint.Lamp(colour), 24).Painted(Paint.Lamp(White), IsInOddSector).Lying());
        hoop.AddTrigger(Bounds.Around(Vector3.Zero, new(radius * 1.6f, radius * 1.6f, 8)));
        hoop.Add<SlowMotionTrigger>();
        return hoop;
    }

    /// <summary>An unseen box on its origin, in which time slows for the driver: the last metres before a target.</summary>
    public static SceneObject SlowMotionZone(float width, float height, float depth)
    {
        var zone = new SceneObject("Slow motion");
        zone.AddTrigger(Standing(width, height, depth));
        zone.Add<SlowMotionTrigger>();
        return zone;
    }

    /// <summary>The camera rig's angles at a finish target. At zero it would look straight down.</summary>
    private static Vector3 FinishView => new(-60, 0, 0);

    /// <summary>Every other sixteenth of the way round the upright axis.</summary>
    private static bool IsInOddSector(Facet facet) => (int)((MathF.Atan2(facet.Centre.Z, facet.Centre.X) / MathF.Tau + 1) * 8) % 2 == 1;
}
