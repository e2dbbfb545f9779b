namespace Vaulters.Content.SideView.Slingshot;

/// <summary>The ten places of the slingshot, in the order they are played: the first has one car close by, the last a crowd far off.</summary>
public static class Places
{
    private static readonly SidePalette Farm = new(Grass: 0x6FC246, Earth: 0x9A6A42, Rock: 0x8C8C94, Leaves: 0x3F9E3A,
        NearHills: 0x5DB548, FarHills: 0x7FB8A0, Mountains: 0x7C9CC8);

    private static readonly SidePalette Quarry = new(Grass: 0xC9B48A, Earth: 0x8E7A62, Rock: 0x9C9A97, Leaves: 0x7A8F4A,
        NearHills: 0xB7A58A, FarHills: 0xA3A7AE, Mountains: 0x8E9AB5);

    private static readonly SidePalette Docks = new(Grass: 0x9AA3AD, Earth: 0x5E6670, Rock: 0x4B535C, Leaves: 0x4E8F6A,
        NearHills: 0x6E8CA8, FarHills: 0x8FB2CC, Mountains: 0xA9C4DB)
    { Water = Paint.Glass(0x2B7FC4) };

    private static readonly SidePalette Desert = new(Grass: 0xF0C774, Earth: 0xC98B4E, Rock: 0xB06A3B, Leaves: 0x6E9A3A,
        NearHills: 0xE0A35F, FarHills: 0xD98B5C, Mountains: 0xB87E74);

    private static readonly SidePalette Snow = new(Grass: 0xF4F8FC, Earth: 0x8C96A6, Rock: 0x6F7A8C, Leaves: 0x2E6B4F,
        NearHills: 0xDCE6F0, FarHills: 0xB8C8DC, Mountains: 0x9DB0CC)
    { Water = Paint.Glass(0x7FC6E8) };

    private static readonly SidePalette Autumn = new(Grass: 0xB8A23E, Earth: 0x7E5235, Rock: 0x8A8078, Leaves: 0xD9622B,
        NearHills: 0xC9803A, FarHills: 0xA8805A, Mountains: 0x8C8CA8);

    private static readonly SidePalette Dusk = new(Grass: 0x5FA35A, Earth: 0x6B4A3A, Rock: 0x6E6470, Leaves: 0x2F6E45,
        NearHills: 0x7A5E8C, FarHills: 0x9C6E8C, Mountains: 0xC48A8C);

    private static Shape[] Woods(SidePalette palette) =>
        [Vaulters.Content.Trees.Broadleaf(palette.Leaves), Vaulters.Content.Trees.Round(palette.Leaves.Darker(0.15f), seed: 2), Vaulters.Content.Trees.Bush(palette.Leaves)];

    public static IReadOnlyList<Place> All { get; } =
    [
        new("Farm yard", Farm, 70, yard => yard.Car(38)) { Scenery = Woods(Farm), Waves = [(0.6f, 90)] },
        new("Quarry", Quarry, 80, yard =>
        {
            yard.Car(36);
            yard.Car(44);
        }) { Waves = [(1.2f, 70)] },
        new("Timber yard", Autumn, 90, yard =>
        {
            yard.ShelteredCar(42);
            yard.Car(55);
        }) { Scenery = Woods(Autumn) },
        new("Container docks", Docks, 100, yard =>
        {
            yard.Car(40);
            yard.Car(47);
            yard.ContainerStack(56);
        }) { Ponds = [new(66, 90)] },
        new("Dunes", Desert, 110, yard =>
        {
            yard.Car(48);
            yard.Car(56);
            yard.Container(64, upright: true);
        }) { Waves = [(3, 60)] },
        new("Frozen lake", Snow, 110, yard =>
        {
            yard.Car(42);
            yard.PlankOnContainer(50);
            yard.Car(60);
        }) { Ponds = [new(22, 32)], Scenery = Woods(Snow) },
        new("Scrapyard", Quarry, 120, yard =>
        {
            yard.Car(45);
            yard.Car(49.8f);
            yard.ContainerStack(60);
        }),
        new("Orchard", Farm, 120, yard =>
        {
            yard.ShelteredCar(46);
            yard.Car(54);
            yard.Car(63);
        }) { Scenery = Woods(Farm), Waves = [(1, 50)] },
        new("Harbour at dusk", Dusk, 130, yard =>
        {
            yard.Car(50);
            yard.Container(57);
            yard.Car(63);
        }) { Ponds = [new(20, 40)] },
        new("Grand finale", Autumn, 140, yard =>
        {
            yard.Car(48);
            yard.Car(52.8f);
            yard.ShelteredCar(62);
            yard.ContainerStack(71);
        }) { Scenery = Woods(Autumn), Waves = [(1.5f, 80)] },
    ];
}
