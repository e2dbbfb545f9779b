namespace Vaulters.Content.LiveOps;

/// <summary>
/// The event's variants, with three puzzles each. The pad is ten storeys high, and the longest ramp reaches to about 95 m.
/// </summary>
internal static class Missions
{
    /// <summary>
    /// A flying hero's first target stands higher and is far taller than a vehicle's: he leaps from the end of his line and glides
    /// on, and a new player who draws it anywhere from the dotted hint up to the top of the sheet, and holds, comes to it.
    /// </summary>
    private static readonly Action<Puzzle> HeroesFirst = puzzle =>
        puzzle.Tower(z: 100, storeys: 5).With(Props.Presents(), z: 100, storey: 5).Target(z: 145, storeys: 4, height: 40);

    public static (PuzzleTheme Theme, Action<Puzzle>[] Missions)[] Variants =>
    [
        (PuzzleTheme.Toys,
        [
            Vaulters.Run.Variants.Current.IsFlyingFigure ? HeroesFirst
                : puzzle => puzzle.Tower(z: 100, storeys: 5).With(Props.Presents(), z: 100, storey: 5).Target(z: 140, storeys: 3),
            puzzle => puzzle.Tower(z: 105, storeys: 10).Target(z: 155, storeys: 3),
            puzzle => puzzle.Window(z: 105, sill: 4, lintel: 9, top: 15).Target(z: 155, storeys: 2),
        ]),
        (PuzzleTheme.Docks,
        [
            puzzle => puzzle.Tower(z: 100, storeys: 7).With(Props.CrateStack(), z: 100, storey: 7).Target(z: 135, storeys: 10),
            puzzle => puzzle.Window(z: 80, sill: 1, lintel: 6, top: 14).Target(z: 145, storeys: 3),
            puzzle => puzzle.Window(z: 55, sill: 2, lintel: 7, top: 13).Tower(z: 120, storeys: 7).Target(z: 160, storeys: 5),
        ]),
        (PuzzleTheme.Ice,
        [
            puzzle => puzzle.Tower(z: 60, storeys: 12).With(Props.Penguins(count: 3), z: 60, storey: 12).Target(z: 145, storeys: 2),
            puzzle => puzzle.Window(z: 105, sill: 10, lintel: 14, top: 17).Target(z: 155, storeys: 6),
            puzzle => puzzle.Tower(z: 35, storeys: 10).Window(z: 110, sill: 4, lintel: 9, top: 15).Target(z: 150, storeys: 2),
        ]),
    ];
}
