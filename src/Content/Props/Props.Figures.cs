/*
 * Builds people and animals as trees of named scene objects, gives them keyframe clips, and adds
 * the components that play those clips or react to a hit. A clip finds the part it moves by its
 * name, so tracks and children have to be named alike. VillainFigure makes the body that Henchman
 * uses directly and that RegisterVillains offers for loading by key. Flock and Penguins hand Crowd
 * a callback that furnishes each member, and finish it with Knockable. Random layouts are seeded
 * by the count, so the same count gives the same layout.
 */
using Vaulters.Content.Effects;

namespace Vaulters.Content;

// People and animals.
public static partial class Props
{
    /// <summary>
    /// Shared by the clips below and by the lists of clip names given to their components, so that
    /// the two cannot drift apart.
    /// </summary>
    private const string Idle = PassingScenery.ClipName;

    /// <summary>
    /// Names the figures that <see cref="Villain"/> loads: the villain, and the heroes whom a player as the villain meets.
    /// </summary>
    public static void RegisterVillains(params string[] heroes)
    {
        // The lambda builds the figure when it is asked for, not here. The key, folder and then
        // name, has to match the one that VillainContainer loads.
        Resources.Register(VillainContainer.FigureFolder + VillainContainer.VillainName, () => VillainFigure(Violet, Green));
        foreach (var hero in heroes)
            Resources.Register(VillainContainer.FigureFolder + hero, () => VillainFigure(Blue, Red));
    }

    /// <summary>
    /// A gloating villain, that many metres tall, who is bowled over when the target is won. Keep him outside the target's object.
    /// </summary>
    public static SceneObject Villain(SceneTarget target, float height = 10)
    {
        var stand = new SceneObject("Villain stand");
        // VillainFigure is two metres tall, so half the height is its scale: 10 gives 5. The chin
        // is at 0.7 of the height, here 7 metres, and hangs on the stand because no figure exists
        // yet to hold it.
        stand.Add(new VillainContainer
        {
            st = target, scale = height / 2, hitParticles = [Impacts.Punch],
            hitTarget = stand.Child("Chin", new(0, height * 0.7f, 0)).Transform,
        });
        return stand;
    }

    /// <summary>
    /// As <see cref="Villain"/>, in colours of your own; he falls only to the driver.
    /// </summary>
    public static SceneObject Henchman(SceneTarget target, float height = 8, uint suit = Ink, uint cape = Red)
    {
        var figure = VillainFigure(suit, cape);
        // Two metres times half the height gives the height: 8 means a scale of 4. The chin, 1.4
        // up in the figure's own units, then lies at 5.6 metres, the same 0.7 of the height as in
        // Villain.
        figure.Transform.LocalScale = new Vector3(height / 2);
        // The trigger sits on the target's object, while the clip player and the chin it refers to
        // belong to the figure that is returned.
        target.Owner.Add(new VillainTrigger
        {
            targetAnim = figure.Require<ClipPlayer>(), hitParticles = [Impacts.Punch],
            hitTarget = figure.Child("Chin", new(0, 1.4f, 0)).Transform,
        });
        return Group("Henchman", [figure]);
    }

    /// <summary>Grazing sheep, scattered around the origin, which can be bowled over.</summary>
    public static SceneObject Flock(int count = 6, uint wool = White, float size = 3)
    {
        const string Fleece = "Sheep fleece", Head = "Sheep head";
        var graze = new Clip(Idle)
            .Turn(Head, (0, Vector3.Zero), (0.5f, new(-55, 0, 0)), (1.1f, new(-45, 8, 0)), (1.7f, new(-55, -8, 0)), (2.3f, Vector3.Zero));
        // The rise is 0.3 of the size, 0.9 metres at size 3, and is over after 0.44 seconds. The
        // last key holds the sheep on the ground until 1.2, as a pause between hops.
        var hop = new Clip("Hop")
            .Move(Fleece, (0, Vector3.Zero), (0.22f, Vector3.Up * size * 0.3f), (0.44f, Vector3.Zero), (1.2f, Vector3.Zero));
        return Crowd("Flock", count, size * 1.7f, sheep =>
        {
            var fleece = sheep.Child(Fleece).Showing((wool, size), () => SheepBody(wool).Scaled(size));
            // The head is a child of the fleece, so a hop lifts both although the clip moves the
            // fleece alone.
            fleece.Child(Head, new Vector3(0, 0.55f, -0.35f) * size).Showing((wool, size), () => SheepHead(wool).Scaled(size));
            // The names listed here must be those of clips passed to Knockable, which puts the
            // player on the same object.
            sheep.Knockable(fleece.MeshBounds(), graze, hop).Add(new Sheep { animationsNames = [Idle, Idle, hop.Name] });
        });
    }

    /// <summary>Waddling penguins, scattered around the origin, which fly off with whatever hits them.</summary>
    public static SceneObject Penguins(int count = 6, uint coat = Ink, float size = 3.4f)
    {
        const string Bird = "Penguin";
        // The first and last keys are equal, so the loop closes without a jerk.
        var waddle = new Clip(Idle).Turn(Bird, (0, new(0, 0, -9)), (0.35f, new(0, 12, 9)), (0.7f, new(0, 0, -9)));
        return Crowd("Penguins", count, size * 1.1f, penguin =>
        {
            var bird = penguin.Child(Bird).Showing((coat, size), () => PenguinBody(coat).Scaled(size));
            penguin.Knockable(bird.MeshBounds(), waddle).Add(new AnimationPlayer
            {
                animationsNames = [Idle], doLoop = true, velocityMultiplier = 0.9f, cursorNormalizedTimeAtStart = new(0, 1),
            });
        });
    }

    /// <summary>A row of giant bath ducks across the course, which hop in a wave during the run and can be knocked loose.</summary>
    public static SceneObject Ducks(int count = 5, uint colour = Yellow, float size = 5)
    {
        const string Duck = "Duck";
        var hop = new Clip(Idle).Move(
            Duck, (0, Vector3.Zero), (0.25f, Vector3.Up * size * 0.6f), (0.5f, Vector3.Zero), (0.62f, Vector3.Up * size * 0.12f),
            (0.74f, Vector3.Zero));
        var row = new SceneObject("Ducks");
        for (var i = 0; i < count; i++)
        {
            // Centres the row on the origin: five ducks of size 5 stand at -11, -5.5, 0, 5.5 and
            // 11.
            var lane = row.Child("Lane", new((i - (count - 1) / 2f) * size * 1.1f, Gap, 0));
            var bounds = lane.Child(Duck).Showing((colour, size), () => BathDuck(colour).Scaled(size)).MeshBounds();
            lane.Add(new Body { IsKinematic = true });
            // The solid box is 0.7 of the duck's width and depth, while the trigger around the
            // same centre reaches 3 metres further to the front and to the back. A vehicle
            // therefore enters the trigger before it strikes the box.
            lane.AddBox(Bounds.Around(bounds.Centre, bounds.Size * new Vector3(0.7f, 1, 0.7f)));
            lane.AddTrigger(Bounds.Around(bounds.Centre, bounds.Size + new Vector3(0, 2, 6)));
            lane.Add(new ClipPlayer { clips = [hop] });
            lane.Add(new LaneAnim { waveID = i });
        }

        row.Add<LanesAnim>();
        return row;
    }

    /// <summary>Birds on the ground, which take wing when the driver comes within that many metres.</summary>
    public static SceneObject Birds(int count = 7, uint colour = White, float range = 25)
    {
        var birds = new SceneObject("Birds");
        var dice = new SeededDice(count);
        // Beats 0.2 seconds apart, from 0 to 8.8, flatten the bird to a fifth of its height and
        // back. They have to end before the closing key at 9.
        var wingBeats = Enumerable.Range(0, 45).Select(beat => (beat * 0.2f, new Vector3(1, beat % 2 == 0 ? 1 : 0.2f, 1))).ToList();
        var takeWing = new Clip(Idle, easing: Easing.Linear);
        for (var i = 0; i < count; i++)
        {
            // Flight is along the bird's own -Z. Turned by 110 to 250 degrees, that points within
            // 70 degrees of the course's +Z.
            var heading = Quaternion.FromEuler(0, dice.Range(110f, 250), 0);
            var perch = new Vector3(dice.Range(-7f, 7), 0, dice.Range(-5f, 5));
            var bird = birds.Child($"Bird {i}", perch, heading.Euler);
            bird.Show($"Prop bird {colour}", () => Gull(colour));
            // One clip carries the whole flock, so each bird needs a name of its own. The keys are
            // positions under the common parent and not offsets, hence the perch in each of them.
            takeWing.Move(
                bird.Name, (0, perch), (0.8f, perch + heading * new Vector3(0, 9, -6)), (9, perch + heading * new Vector3(0, 70, -150)));
            // The last beat leaves the bird at full size at 8.8 seconds, and it shrinks to nothing
            // by 9, when its flight ends.
            takeWing.Resize(bird.Name, [.. wingBeats, (9, Vector3.Zero)]);
        }

        birds.Add(new ClipPlayer { clips = [takeWing] });
        birds.Add(new SphereCollider { Radius = range, IsTrigger = true });
        birds.Add(new AnimController { playOnTrigger = true });
        return birds;
    }

    /// <summary>Vehicle only: a waving test dummy that collapses into a rag-doll.</summary>
    public static SceneObject Dummy(uint colour = Yellow, float height = 2.4f)
    {
        var dummy = new SceneObject("Dummy");
        var bones = dummy.Child("Bones");
        // Joints are given as fractions of the height, and shapes are drawn for a dummy one unit
        // tall, then scaled. Only the chest has no parent; it must be made first, since the other
        // bones are jointed to its body.
        Body Bone(string name, Vector3 joint, Body? parent, Func<Shape> shape)
        {
            var bone = bones.Child(name, joint * height).Showing((colour, height), () => shape().Scaled(height))
                .Resting(3, isTrigger: false);
            if (parent is not null)
                bone.Add(new BallJoint { Axis = Vector3.Up, SwingLimit = 80, Friction = 1 }).Connect(parent);

            return bone.Require<Body>();
        }

        var chest = Bone(
            "Dummy chest", new(0, 0.42f, 0), null,
            () => [Box(0.28f, 0.34f, 0.17f, colour, 0.04f).On(0, 0, 0), CrashMark(0.06f).At(0, 0.2f, -0.09f)]);
        Bone("Dummy head", new(0, 0.77f, 0), chest, () => [Sphere(0.115f, colour).On(0, 0, 0), Eyes(0.09f, 0.03f).At(0, 0.13f, -0.095f)]);
        foreach (var (side, x) in new[] { ("left", -1), ("right", 1) })
        {
            Bone($"Dummy {side} arm", new(x * 0.19f, 0.73f, 0), chest, () => Limb(0.08f, 0.32f, colour));
            Bone($"Dummy {side} leg", new(x * 0.08f, 0.42f, 0), chest, () => Limb(0.11f, 0.41f, colour));
        }

        // The track depends on the arm's name as composed in the loop above. At zero the arm hangs
        // down, and 160 degrees raises it.
        var wave = new Clip(Idle).Turn(
            "Dummy right arm", (0, Vector3.Zero), (0.3f, new(0, 0, 160)), (0.55f, new(0, 0, 115)), (0.8f, new(0, 0, 160)),
            (1.2f, Vector3.Zero));
        // The initialiser runs first, so the player, the kinematic body and the trigger exist
        // before the obstacle itself is added. The trigger is on a child of its own, 4 metres
        // deep.
        dummy.Add(new RagdollObstacle
        {
            anim = dummy.Add(new ClipPlayer { clips = [wave] }), animationsName = [Idle], ragdollContainer = bones,
            rigid = dummy.Add(new Body { IsKinematic = true }),
            trigger = dummy.Child("Reach").AddTrigger(Standing(height * 0.6f, height, 4)),
        });
        return dummy;
    }

    /// <summary>Two metres tall, with the clips "Anim" and "hit".</summary>
    private static SceneObject VillainFigure(uint suit, uint cape)
    {
        const string Trunk = "Villain", Left = "Villain left arm", Right = "Villain right arm";
        var figure = new SceneObject("Villain figure");
        // Both arms hang from the trunk, so whatever moves, turns or shrinks the trunk takes them
        // along.
        var trunk = figure.Child(Trunk).Showing((suit, cape), () => VillainBody(suit, cape));
        trunk.Child(Left, new(-0.44f, 1.25f, 0)).Showing((suit, cape), () => Limb(0.2f, 0.62f, suit, cape));
        trunk.Child(Right, new(0.44f, 1.25f, 0)).Showing((suit, cape), () => Limb(0.2f, 0.62f, suit, cape));

        // Each track ends at 1.2 seconds as it began, for a smooth loop. The right arm waves twice
        // in that time.
        var gloat = new Clip(Idle, loops: true)
            .Turn(Trunk, (0, new(0, -10, 0)), (0.6f, new(6, 10, 0)), (1.2f, new(0, -10, 0)))
            .Turn(Left, (0, new(0, 0, -25)), (0.6f, new(0, 0, -40)), (1.2f, new(0, 0, -25)))
            .Turn(
                Right, (0, new(0, 0, 160)), (0.3f, new(0, 0, 125)), (0.6f, new(0, 0, 160)), (0.9f, new(0, 0, 125)), (1.2f, new(0, 0, 160)));

        // Played at a quarter of its speed. He is knocked out of sight, since what he stood on may be gone.
        var hit = new Clip("hit", easing: Easing.Linear)
            .Move(Trunk, (0, Vector3.Zero), (0.15f, new(0, 2.2f, 2)), (0.35f, new(0, 4, 6)), (0.6f, new(0, 5, 12)))
            .Turn(Trunk, (0, Vector3.Zero), (0.6f, new(640, 0, 90)))
            .Resize(Trunk, (0.4f, Vector3.One), (0.6f, Vector3.Zero))
            .Turn(Left, (0, new(0, 0, -120)));
        // Gloating starts by itself, while "hit" waits for a component that holds this player, as
        // Henchman's trigger does.
        figure.Add(new ClipPlayer { clips = [gloat, hit], playWhenEnabled = true });
        return figure;
    }

    /// <summary>Members on a sunflower's spiral, which spreads any number evenly, each turned its own way.</summary>
    private static SceneObject Crowd(string name, int count, float spacing, Action<SceneObject> furnish)
    {
        const float GoldenAngle = 137.5f;
        var crowd = new SceneObject(name);
        var dice = new SeededDice(count);
        for (var i = 0; i < count; i++)
        {
            // Distance grows with the square root of the index, which gives each member about the
            // same area. With a spacing of 5.1, member 0 stands at the centre, member 1 at 4.7
            // metres and member 4 at 9.4.
            var place = Quaternion.FromEuler(0, i * GoldenAngle, 0) * new Vector3(spacing * 0.75f * MathF.Sqrt(i * 1.5f), Gap, 0);
            furnish(crowd.Child("Member", place, new(0, dice.Range(-70f, 70), 0)));
        }

        return crowd;
    }

    /// <summary>
    /// Makes an animal that stays put until it is knocked loose, and returns it so that the caller
    /// can add its own component. The bounds are in the animal's space.
    /// </summary>
    private static SceneObject Knockable(this SceneObject animal, Bounds bounds, params Clip[] clips)
    {
        animal.Tag = Flimsy;
        // While it is kinematic, neither gravity nor contact moves the body; mass and drag count
        // only once that is switched off.
        animal.Add(new Body { Mass = 6, Drag = 0.2f, AngularDrag = 0.3f, IsKinematic = true });
        animal.AddTrigger(bounds).Surface = Bouncy;
        animal.Add(new ClipPlayer { clips = [.. clips] });
        return animal;
    }
}
