/*
 * Holds the data of the slingshot's places in one list, built once when the class is initialised.
 * Palettes and skies come first as static fields and the list reads them, so they must stay above
 * it: static initialisers run from top to bottom, and a field further down would still be unset.
 * Scenery, backyards and landmarks are made there and then, and Place.Backdrop later sets them in
 * rows or at their own x and z. Targets wait longer: each place carries a callback that puts them
 * down only when it is handed a Yard.
 */
namespace Vaulters.Content.SideView.Slingshot;

/// <summary>
/// The ten places of the slingshot, in the order they are played: the first has one car close by, the last a crowd far off. Each has
/// its own colours and sky, and landmarks that name it at a glance.
/// </summary>
public static class Places
{
    private static readonly SidePalette Farm = new(Grass: 0x7BC74D, Earth: 0x9A6A42, Rock: 0x8C8C94, Leaves: 0x3F9E3A,
        NearHills: 0x5DB548, FarHills: 0x7FB8A0, Mountains: 0x7C9CC8);

    private static readonly SidePalette Quarry = new(Grass: 0xD8C08E, Earth: 0xB08A62, Rock: 0xA9A49C, Leaves: 0x7A8F4A,
        NearHills: 0xC7A882, FarHills: 0xB3A89E, Mountains: 0x8E9AB5);

    private static readonly SidePalette Timber = new(Grass: 0x8FAE3E, Earth: 0x6E4630, Rock: 0x7D7570, Leaves: 0x2F7A3E,
        NearHills: 0x3E7F45, FarHills: 0x5F9470, Mountains: 0x7D95B5);

    /// <summary>
    /// Sets the water as well, as the snow and dusk palettes do: these three belong to the places
    /// that have a pond.
    /// </summary>
    private static readonly SidePalette Docks = new(Grass: 0xA7AFB8, Earth: 0x5E6670, Rock: 0x4B535C, Leaves: 0x4E8F6A,
        NearHills: 0x6E8CA8, FarHills: 0x8FB2CC, Mountains: 0xA9C4DB)
    { Water = Paint.Glass(0x2B7FC4) };

    private static readonly SidePalette Desert = new(Grass: 0xF2C46E, Earth: 0xCB7F45, Rock: 0xB8633A, Leaves: 0x5E8F3A,
        NearHills: 0xE59A55, FarHills: 0xD9805A, Mountains: 0xB07A80);

    private static readonly SidePalette Snow = new(Grass: 0xF4F8FC, Earth: 0x7F8CA0, Rock: 0x66738A, Leaves: 0x2E6B4F,
        NearHills: 0xDCE6F0, FarHills: 0xB8C8DC, Mountains: 0x9DB0CC)
    { Water = Paint.Glass(0x9FD8F0) };

    private static readonly SidePalette Scrap = new(Grass: 0x9C8F6A, Earth: 0x6A4A36, Rock: 0x7A6E66, Leaves: 0x6B7A3A,
        NearHills: 0x8C7A62, FarHills: 0x9A9086, Mountains: 0x8A8F9E);

    private static readonly SidePalette Orchard = new(Grass: 0xA6D655, Earth: 0x8A5C3A, Rock: 0x9A948C, Leaves: 0x4DA33A,
        NearHills: 0x86C25A, FarHills: 0xB5D68A, Mountains: 0x9EB8D8);

    private static readonly SidePalette Dusk = new(Grass: 0x5E9C5A, Earth: 0x5E4036, Rock: 0x6E6470, Leaves: 0x2F6E45,
        NearHills: 0x6A4E7C, FarHills: 0x93627E, Mountains: 0xC0808A)
    { Water = Paint.Glass(0x4A5FA8) };

    private static readonly SidePalette Finale = new(Grass: 0x58B848, Earth: 0xA0522D, Rock: 0x8C7B70, Leaves: 0x2E8B57,
        NearHills: 0x4FA05A, FarHills: 0x6FAE8A, Mountains: 0x6F86B8);

    /// <summary>
    /// PlaceSky also uses a sky's Horizon as the fog colour, so a change to it here tints the
    /// distance as well as the sky.
    /// </summary>
    private static readonly Sky Hazy = new()
    {
        Zenith = Colour.Hex(0x5A9BE0), Horizon = Colour.Hex(0xF2E2C4), Ground = Colour.Hex(0xB09A7A), CloudCover = 0.2f,
    };

    private static readonly Sky Hot = new()
    {
        Zenith = Colour.Hex(0x3A8FE8), Horizon = Colour.Hex(0xFFE3B0), Ground = Colour.Hex(0xD0A070), CloudCover = 0.05f, SunSize = 3.5f,
    };

    private static readonly Sky Wintry = new()
    {
        Zenith = Colour.Hex(0x7FA8D8), Horizon = Colour.Hex(0xE8F0F8), Ground = Colour.Hex(0xC8D4E0), CloudCover = 0.55f,
    };

    private static readonly Sky Overcast = new()
    {
        Zenith = Colour.Hex(0x7C8DA6), Horizon = Colour.Hex(0xD6D2CA), Ground = Colour.Hex(0x8A7E70), CloudCover = 0.8f,
    };

    private static readonly Sky Evening = new()
    {
        Zenith = Colour.Hex(0x3B3F8C), Horizon = Colour.Hex(0xFFB07A), Ground = Colour.Hex(0x7A5A6A), CloudCover = 0.35f,
        CloudColour = Colour.Hex(0xFFC8B0), SunSize = 4, Stars = 0.25f,
    };

    /// <summary>
    /// Shared by the timber yard and the grand finale, so an edit here changes both.
    /// </summary>
    private static readonly Sky GoldenHour = new()
    {
        Zenith = Colour.Hex(0x2F6FD0), Horizon = Colour.Hex(0xFFD890), Ground = Colour.Hex(0x9A8A60), CloudCover = 0.3f,
        CloudColour = Colour.Hex(0xFFF0D8),
    };

    private static Shape[] Woods(SidePalette palette) =>
        [Trees.Broadleaf(palette.Leaves), Trees.Round(palette.Leaves.Darker(0.15f), seed: 2), Trees.Bush(palette.Leaves)];

    /// <summary>
    /// Needs both the rock and the leaf colour of the palette, where Woods needs the leaves alone.
    /// </summary>
    private static Shape[] Boulders(SidePalette palette) =>
        [Landforms.Rock(1.6f, palette.Rock, seed: 1), Landforms.Rock(2.4f, palette.Rock.Lighter(0.1f), seed: 2), Trees.Bush(palette.Leaves)];

    /// <summary>
    /// Backdrop seeds its hills, clouds and rows with the length of the name, so renaming a place
    /// can rearrange them. "Farm yard" and "Scrapyard" both have 9 characters and so share a seed.
    /// An exception while any shape here is being made would leave the whole class unusable, not
    /// just one place.
    /// </summary>
    public static IReadOnlyList<Place> All { get; } =
    [
        new("Farm yard", Farm, 70, yard => yard.Car(38))
        {
            // The scenery row runs from x 12 to CameraMaxX + 80, here 150, and the backyard row to
            // CameraMaxX + 60, here 130, so raising the camera limit lengthens both.
            Scenery = Woods(Farm),
            Backyard = [Trees.Bush(Farm.Leaves), Trees.Bush(Farm.Leaves.Lighter(0.1f), seed: 3)],
            Landmarks = [(Landmarks.Barn(0xB83A2E), 52, 22), (Landmarks.Silo(0xD8D4CC), 62, 24), (Landmarks.Windmill(), 92, 34)],
            Waves = [(0.6f, 90)],
        },
        new("Quarry", Quarry, 80, yard =>
        {
            // Yard numbers cars and containers as they are put down, and that number picks their
            // look: this car gets 0 and the next gets 1. Swapping the calls swaps the looks.
            yard.Car(36);
            yard.Car(44);
        })
        {
            Scenery = Boulders(Quarry),
            Landmarks = [(Landmarks.Butte(26, 22, Quarry.Rock, seed: 3), 40, 34), (Landmarks.Butte(34, 30, Quarry.Rock.Darker(0.08f), seed: 4), 86, 38)],
            Sky = Hazy,
            Ambient = Colour.Hex(0xB0A898),
            Waves = [(1.2f, 70)],
        },
        new("Timber yard", Timber, 90, yard =>
        {
            // Puts a car and a 7.2 by 3.6 metre shelter at the same x, so the two have to be moved
            // together.
            yard.ShelteredCar(42);
            yard.Car(55);
            yard.WoodenTower(61);
        })
        {
            Scenery = [Trees.Fir(Timber.Leaves), Trees.Fir(Timber.Leaves.Darker(0.1f)), Trees.Poplar(Timber.Leaves.Lighter(0.1f))],
            Backyard = [Landmarks.LogPile(0x7A5236), Landmarks.LogPile(0x8A6040, rows: 2)],
            Sky = GoldenHour,
        },
        new("Container docks", Docks, 100, yard =>
        {
            yard.Car(40);
            yard.Car(47);
            // Uses up two looks, 2 and 3 here, and sets the upper container 2.62 m above the
            // ground.
            yard.ContainerStack(56);
            yard.Glider(48, height: 10, travel: 28);
        })
        {
            // Without Scenery, Backdrop leaves that row out, and without a Sky, PlaceSky returns
            // early and the range keeps its own. The pond begins at 66, beyond the last target at
            // 56.
            Backyard = [Landmarks.ContainerStack(1), Landmarks.ContainerStack(2), Landmarks.ContainerStack(3)],
            Landmarks = [(Landmarks.GantryCrane(0xE8A020), 30, 24), (Landmarks.GantryCrane(0xD04A30), 84, 26)],
            Ponds = [new(66, 90)],
        },
        new("Dunes", Desert, 110, yard =>
        {
            yard.Car(48);
            yard.Car(56);
            yard.Container(64, upright: true);
        })
        {
            // Landmarks are raised by the waves at their own x. With waves of 3 m every 60 m, the
            // butte at 70 is a sixth of the way into the second wave, where the cosine is 0.5, so
            // it stands at 3 * (1 - 0.5) / 2 = 0.75 m.
            Backyard = [Landmarks.Cactus(Desert.Leaves, seed: 1), Landmarks.Cactus(Desert.Leaves.Darker(0.1f), seed: 2)],
            Landmarks = [(Landmarks.Butte(30, 26, Desert.Rock, seed: 5), 70, 40), (Landmarks.Butte(18, 18, Desert.Rock.Lighter(0.06f), seed: 6), 112, 36)],
            Sky = Hot,
            Ambient = Colour.Hex(0xB8A890),
            Waves = [(3, 60)],
        },
        new("Frozen lake", Snow, 110, yard =>
        {
            // Stands 4 m past the far edge of the pond, which ends at 32; moving either means
            // checking the other.
            yard.Lift(36);
            yard.Car(42);
            // The plank is 0.4 m thick and centred 2.82 m up, so its underside meets the
            // container's top at 2.62 m.
            yard.PlankOnContainer(50);
            yard.Car(60);
        })
        {
            Scenery = [Landmarks.SnowyPine(Snow.Leaves), Landmarks.SnowyPine(Snow.Leaves.Darker(0.1f))],
            Sky = Wintry,
            Ambient = Colour.Hex(0xB4BCC8),
            Ponds = [new(22, 32)],
        },
        new("Scrapyard", Scrap, 120, yard =>
        {
            // Six rows by three columns unless told otherwise. A wall takes no look, so the car
            // after it still gets 0.
            yard.BrickWall(40);
            yard.Car(45);
            yard.Car(49.8f);
            yard.ContainerStack(60);
        })
        {
            Backyard = [Landmarks.TyreStack(4), Landmarks.Hulk(0x9A5A3A, seed: 1), Landmarks.Hulk(0x7A6A5A, seed: 2), Landmarks.TyreStack(6)],
            Landmarks = [(Landmarks.GantryCrane(0x6A7A8A), 76, 26)],
            Sky = Overcast,
            Ambient = Colour.Hex(0x9C9890),
        },
        new("Orchard", Orchard, 120, yard =>
        {
            yard.ShelteredCar(46);
            yard.Car(54);
            yard.Car(63);
        })
        {
            // The barn at 100 is exactly two waves of 50 m along, so it stands at height 0.
            Scenery = [Landmarks.FruitTree(Orchard.Leaves, 0xE8402A, seed: 1), Landmarks.FruitTree(Orchard.Leaves.Darker(0.08f), 0xF0A020, seed: 2)],
            Backyard = [Trees.Bush(Orchard.Leaves.Lighter(0.08f))],
            Landmarks = [(Landmarks.Barn(0xE0C070), 100, 26)],
            Waves = [(1, 50)],
        },
        new("Harbour at dusk", Dusk, 130, yard =>
        {
            yard.Car(50);
            yard.Container(57);
            yard.Car(63);
            // A shot crossing x 30, midway over the pond, brings down the default 8 meteors about
            // x 58, among the targets. The seed is also taken from that 58, so moving the spot
            // changes the seed too.
            yard.Meteors(trigger: 30, over: 58);
        })
        {
            Landmarks = [(Nautical.Lighthouse(0xC0392B).Scaled(0.7f), 30, 30), (Nautical.Tug(0x2E6DB4).Turned(0, 90, 0), 10, 24),
                (Nautical.Sailboat(0xF4F1EA).Turned(0, 90, 0), 110, 30)],
            Backyard = [Landmarks.ContainerStack(4)],
            Sky = Evening,
            Ambient = Colour.Hex(0x9A8AA8),
            Ponds = [new(20, 40)],
        },
        new("Grand finale", Finale, 140, yard =>
        {
            yard.Car(48);
            yard.Car(52.8f);
            yard.ShelteredCar(62);
            yard.ContainerStack(71);
            // A storey taller and slightly narrower than the timber yard's tower, which keeps the
            // defaults of 2 storeys and 4 m.
            yard.WoodenTower(77, storeys: 3, width: 3.6f);
        })
        {
            // With waves of 1.5 m every 80 m, the stand at 40 is on a crest at the full 1.5 m,
            // while the one at 90 is only about 0.22 m up.
            Backyard = [Landmarks.FlagPole(0xE74C3C, seed: 1), Landmarks.FlagPole(0xF1C40F, seed: 2)],
            Landmarks = [(Landmarks.Stand(0xE74C3C), 40, 22), (Landmarks.Stand(0x3498DB), 90, 22), (Landmarks.Stand(0xF1C40F), 138, 22)],
            Sky = GoldenHour,
            Waves = [(1.5f, 80)],
        },
    ];
}
