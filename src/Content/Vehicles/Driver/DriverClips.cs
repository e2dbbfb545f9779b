/*
 * Builds the driver's animation clips from a handful of whole-body stances. Riding gathers the
 * clips that start from a given seat, together with the jetpack and glider ones, while HappyEnding
 * makes the separate set for the cheering twin. Both go through Keyed, which turns timed stances
 * into tracks for the bones in Skeleton. Clips meant to follow one another share the stance at the
 * join, so a change to one end needs the same change at the other.
 */
namespace Vaulters.Content.Vehicles;

/// <summary>Everything the driver does by himself, keyed as stances.</summary>
internal static class DriverClips
{
    /// <summary>Stretched out along the figure's forward axis, where the jetpack pushes.</summary>
    private static readonly Stance Rocketing = new()
    {
        Hips = new(88, 0, 0), Chest = new(-8, 0, 0), Head = new(-28, 0, 0),
        LeftArm = new(-8, 28, 25), RightArm = new(168, 10, 8), LeftLeg = new(4, 9, 12), RightLeg = new(22, 7, 55),
    };

    /// <summary>
    /// Arms and Legs set both sides at once, which undoes the lopsided pose of Rocketing, where the
    /// right arm alone reaches ahead (168) and the left trails (-8). The hips, chest and head stay
    /// as they were.
    /// </summary>
    private static readonly Stance Gliding = Rocketing with { Arms = new(0, 95), Legs = new(0, 12, 5) };
    private static readonly Stance Diving = Rocketing with { Arms = new(-5, 10), Legs = new(0, 3) };

    public static List<Clip> Riding(Stance seat) => [.. Waiting(seat), .. Driving(seat), .. Jetpack(seat), .. Glider()];

    /// <summary>Up from the ground, and cheering.</summary>
    public static List<Clip> HappyEnding()
    {
        // Lift counts from standing height, so with the hips normally 0.9 above the ground this
        // crouch puts them at 0.6, and the sprawl below at 0.22.
        var crouch = new Stance
        {
            Lift = -0.3f, Hips = new(28, 0, 0), Head = new(-25, 0, 0), Arms = new(-20, 20, 50), Legs = new(75, 10, 95),
        };
        var sprawl = new Stance
        {
            Lift = -0.68f, Hips = new(-50, 0, 0), Head = new(25, 0, 15), Arms = new(-50, 35), Legs = new(45, 22, 10),
        };
        var cheer = new Stance
        {
            Lift = 0.4f, Chest = new(-8, 0, 0), Head = new(-22, 0, 0), Arms = new(10, 145, 10), Legs = new(12, 22, 30),
        };
        var ready = crouch with { Lift = -0.14f, Hips = new(10, 0, 0), Arms = new(30, 60, 100), Legs = new(40, 12, 60) };
        // Start ends on the stance with which Anim begins and ends, so neither the change of clip
        // nor the loop jumps.
        return
        [
            Keyed(new("Start"), (0, sprawl), (0.15f, sprawl), (0.4f, crouch), (0.7f, cheer), (1, ready)),
            Keyed(new("Anim", loops: true), (0, ready), (0.3f, cheer), (0.6f, ready)),
        ];
    }

    private static Clip[] Waiting(Stance seat)
    {
        // The chest's turn is added to the seat's own, but the head's replaces it. The head hangs
        // on the chest, so he looks about 42 + 85 = 127 degrees round.
        var lookingBack = seat with { Chest = seat.Chest + new Vector3(0, 42, 0), Head = new(-8, 85, 0) };
        var (waveIn, waveOut) = (lookingBack with { RightArm = new(10, 150, 25) }, lookingBack with { RightArm = new(10, 112, 15) });
        var (left, right) = (seat with { Head = seat.Head + new Vector3(0, -35, 0) },
            seat with { Head = seat.Head + new Vector3(0, 30, 0) });
        return
        [
            Keyed(new("Idle"), (0, seat), (0.8f, left), (1.6f, left.Leaning(3)), (2.4f, right), (3.2f, right.Leaning(3)), (4, seat)),
            Keyed(new("KiwaDoGracza"), (0, seat), (0.5f, waveIn), (0.75f, waveOut), (1, waveIn),
                (1.25f, waveOut), (1.5f, waveIn), (2.1f, seat)),
        ];
    }

    private static Clip[] Driving(Stance seat)
    {
        var tucked = seat.Leaning(12);
        var handsUp = seat.Leaning(-12, lift: 0.14f) with { Arms = new(25, 140, 15) };
        // Start ends tucked, UpAndDown loops from tucked to tucked, and Jump leaves from there.
        // Jump stops slightly raised and leaning back, not in the seat.
        return
        [
            Keyed(new("Start"), (0, seat), (0.35f, seat.Leaning(-14)), (0.9f, tucked)),
            Keyed(new("UpAndDown", loops: true), (0, tucked), (0.14f, tucked.Leaning(-3, lift: 0.04f)), (0.28f, tucked)),
            Keyed(new("Jump"), (0, tucked), (0.3f, handsUp), (1.1f, handsUp with { Arms = new(10, 155, 25) }),
                (1.7f, seat.Leaning(-6, lift: 0.06f))),
        ];
    }

    private static Clip[] Jetpack(Stance seat)
    {
        var springing = new Stance { Lift = 0.45f, Hips = new(50, 0, 0), Arms = new(110, 30, 50), Legs = new(70, 10, 100) };
        var kicking = Rocketing with
        {
            Hips = new(88, 0, 4),
            LeftArm = new(-14, 40, 35),
            LeftLeg = new(20, 11, 48),
            RightLeg = new(2, 9, 14)
        };
        return
        [
            Keyed(new("JetpackStart"), (0, seat), (0.18f, springing), (0.5f, Rocketing)),
            Keyed(new("JetpackLoop", loops: true), (0, Rocketing), (0.45f, kicking), (0.9f, Rocketing)),
        ];
    }

    private static Clip[] Glider() =>
    [
        Keyed(new("FlyingLoop", loops: true), (0, Gliding), (0.6f, Gliding with { Arms = new(-6, 100) }), (1.2f, Gliding)),
        Keyed(new("FallingLoop", loops: true), (0, Diving), (0.3f, Diving with { Legs = new(0, 5, 10) }), (0.6f, Diving)),
        Keyed(new("ArmsIn"), (0, Gliding), (0.35f, Diving)),
        Keyed(new("ArmsOut"), (0, Diving), (0.5f, Gliding)),
    ];

    /// <summary>
    /// Fills the given clip and hands the same one back. Each bone gets a key at each time, even
    /// where it doesn't move, so a clip fixes the whole pose and nothing is left over from the one
    /// before. Only the hips also move; the other bones just turn.
    /// </summary>
    private static Clip Keyed(Clip clip, params (float Time, Stance Stance)[] keys)
    {
        clip.Move(Skeleton.Hips, Array.ConvertAll(keys, key => (key.Time, Vector3.Up * key.Stance.Lift)));
        foreach (var bone in Skeleton.Bones)
            clip.Turn(bone.Name, Array.ConvertAll(keys, key => (key.Time, bone.Angles(key.Stance))));
        return clip;
    }
}
