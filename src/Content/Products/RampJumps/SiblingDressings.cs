namespace Vaulters.Content.Products;

/// <summary>The hours, ramp colours and props in which each sibling of the jetpack game shows the places it borrows.</summary>
internal static class SiblingDressings
{
    /// <summary>
    /// The pool lies mostly beyond the target's foot: a winner tumbles on into it, while a landing just short of the target still
    /// slides on into it, as it does in the place as designed.
    /// </summary>
    private const float PoolBeyondTarget = 8;

    /// <summary>Maple: an autumn afternoon, the ramp in maple red and gold.</summary>
    public static Dressing Autumn { get; } = Dress(
        new(SunHeight: 20, Sun: 0xFFB070, Zenith: 0x5F86C8, Horizon: 0xFFC890, Clouds: 0xFFD8B4, Shade: 0xD0A890) { Share = 0.7f },
        deck: 0x5A3A2E, trim: 0xD9381E, chevrons: 0xFFC233, trestles: 0xF4E3C8, balloons: (0xD9381E, 0xFFC233));

    /// <summary>Birch: a fresh early morning, the ramp white and black like the bark.</summary>
    public static Dressing Morning { get; } = Dress(
        new(SunHeight: 22, Sun: 0xFFF0D0, Zenith: 0x5FA8F0, Horizon: 0xE4F4FF, Clouds: 0xFFFFFF, Shade: 0xB8C4D0) { Share = 0.45f },
        deck: 0x3E4654, trim: 0xF4F1E8, chevrons: 0x2B3040, trestles: 0xE9E6DC, balloons: (0xF4F1E8, 0x3FBF4A));

    /// <summary>Damson: dusk, under a plum sky, the ramp in plum and pink.</summary>
    public static Dressing Dusk { get; } = Dress(
        new(SunHeight: 11, Sun: 0xFF9A6A, Zenith: 0x3A3A8C, Horizon: 0xFFA890, Clouds: 0xFF9AB0, Shade: 0x9C88B0)
        {
            Share = 0.65f, SunStrength = 0.9f,
        },
        deck: 0x4A2E5C, trim: 0xFF8FB8, chevrons: 0xFFD23A, trestles: 0x7B3FE4, balloons: (0x7B3FE4, 0xFF8FB8));

    /// <summary>Cedar: a hard bright noon, the ramp a race track in red and white.</summary>
    public static Dressing Noon { get; } = Dress(
        new(SunHeight: 64, Sun: 0xFFF6E4, Zenith: 0x1A7BF0, Horizon: 0xC4EEFF, Clouds: 0xFFFFFF, Shade: 0xB4B4B8)
        {
            Share = 0.4f, CloudCover = 0.2f, SunStrength = 1.1f,
        },
        deck: 0x393E48, trim: 0xE8362B, chevrons: 0xFFFFFF, trestles: 0xE8362B, balloons: (0xE8362B, 0xFFFFFF));

    /// <summary>Hazel: a warm hazy morning, the ramp in lacquer red and gold.</summary>
    public static Dressing Festival { get; } = Dress(
        new(SunHeight: 34, Sun: 0xFFDCA0, Zenith: 0x5C9AE0, Horizon: 0xFFE8C8, Clouds: 0xFFF0DC, Shade: 0xC8B8A8),
        deck: 0x2B2F3A, trim: 0xC8102E, chevrons: 0xFFC82E, trestles: 0xC8102E, balloons: (0xC8102E, 0xFFC82E));

    /// <summary>
    /// Juniper: an overcast working day, the ramp in hazard yellow and black, with a zone just before each target in which time
    /// slows for the machine's last metres. It lies close enough that only a machine which reaches the target anyway enters it.
    /// </summary>
    public static Dressing WorkingDay { get; } = Dress(
        new(SunHeight: 40, Sun: 0xF4F0E8, Zenith: 0x7C98BC, Horizon: 0xDCE2E8, Clouds: 0xF0F2F4, Shade: 0xB0B4BC)
        {
            Share = 0.6f, CloudCover = 0.75f, SunStrength = 0.85f,
        },
        deck: 0x4E545C, trim: 0xFFC21A, chevrons: 0x23262E, trestles: 0xFFC21A, balloons: (0xFFC21A, 0x23262E)) with
    {
        Furnish = (course, _) =>
        {
            Balloons(course, (0xFFC21A, 0x23262E));
            course.PlaceAtTarget(Props.SlowMotionZone(width: 36, height: 40, depth: 8), z: -6);
        },
    };

    /// <summary>
    /// Nutmeg: a spiced late afternoon, the ramp in teal and nutmeg orange. The arch's star is gold, since the cream of the chevrons
    /// is lost against the pale sky behind it.
    /// </summary>
    public static Dressing Afternoon { get; } = SeenWide(Dress(
        new(SunHeight: 24, Sun: 0xFFC07A, Zenith: 0x2F8ADC, Horizon: 0xFFE0B0, Clouds: 0xFFE8CC, Shade: 0xC0B0A4),
        deck: 0x1F6F80, trim: 0xFF7A1A, chevrons: 0xFFF3DA, trestles: 0xFFF3DA, balloons: (0xFF7A1A, 0x1F6F80)), star: 0xFFB000);

    /// <summary>As <see cref="Afternoon"/>, with the target standing in a pool that a winner tumbles on into.</summary>
    public static Dressing AfternoonAtThePool { get; } = Afternoon with
    {
        Furnish = (course, target) =>
        {
            Afternoon.Furnish!(course, target);
            course.PlaceAtTarget(Pool(), z: PoolBeyondTarget);
        },
    };

    /// <summary>
    /// As <see cref="Afternoon"/>, with the street closed by road blocks short of the target: a free car that comes down there
    /// stops against them, so the city asks more of the upgrades than its length alone would.
    /// </summary>
    public static Dressing AfternoonRoadworks { get; } = Afternoon with
    {
        Furnish = (course, target) =>
        {
            const float Short = 50;
            const float Spacing = 7;

            Afternoon.Furnish!(course, target);
            foreach (var x in (float[])[-Spacing, 0, Spacing])
                course.PlaceAtTarget(Props.RoadBlock(width: Spacing, colour: 0xFF7A1A), z: -Short, x: x);
        },
    };

    /// <summary>
    /// For a wide lens, which sees the arch from the start: the arch stands farther down the pad, where all of it and its star show
    /// under the banner at the top of the screen, the star in a colour of its own that reads against the sky.
    /// </summary>
    private static Dressing SeenWide(Dressing dressing, Paint star) =>
        dressing with { Paintwork = ramp => dressing.Paintwork(ramp) with { ArchAhead = 22.5f, Star = star } };

    private static Dressing Dress(Hour hour, Paint deck, Paint trim, Paint chevrons, Paint trestles, (uint, uint) balloons) => new()
    {
        Light = hour.Over,
        Paintwork = ramp => ramp with { Deck = deck, Trim = trim, Chevrons = chevrons, Trestles = trestles },
        Furnish = (course, _) => Balloons(course, balloons),
    };

    /// <summary>A pair of balloons in the product's colours, well clear of any flight, over the first half of the course.</summary>
    private static void Balloons(Course course, (uint First, uint Second) colours)
    {
        course.Place(Props.HotAirBalloon(colours.First, colours.Second, size: 22), z: 140, x: -70, height: 55);
        course.Place(Props.HotAirBalloon(colours.Second, colours.First, size: 18, drift: new(-0.4f, 0.25f, 0)), z: 260, x: 85, height: 75);
    }

    /// <summary>A wide pool about the target's foot. Landing in it is a splash, unless the target has been hit: then it sinks.</summary>
    private static SceneObject Pool()
    {
        const float Side = 30;
        const float Depth = 1.2f;

        var pool = Props.SwimmingPool(width: Side, length: Side);
        var water = pool.Child("Water zone", Vector3.Up * Depth / 2);
        water.Add(new BoxCollider { IsTrigger = true, Size = new(Side, Depth, Side) });
        water.Add(new TriggerReset { playWaterSound = true, particleWater = true });
        return pool;
    }
}
