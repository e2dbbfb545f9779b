/*
 * Checks the tables that a race course is put together from. Kinds of ground must join at height
 * zero so that they can follow one another in any order, each must favour a different vehicle, and
 * the vehicles a new player owns must match the first two kinds.
 */
using Vaulters.Content.MatchRace;
using Vaulters.Modes;

namespace Vaulters.Content.Tests.MatchRace;

public sealed class CourseTests
{
    private const float Level = 0.001f;

    public static TheoryData<string> Kinds => [.. ChunkTemplates.Kinds.Select(kind => kind.Name)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_of_ground_meets_any_other_without_a_step(string name)
    {
        var land = ChunkTemplates.Kinds.Single(kind => kind.Name == name).Land();
        // Keeps the corners at the two ends of the piece, X = 0 and X = Length, where the next
        // piece joins on.
        var seams = land.GroundShape!.Facets
            .SelectMany(facet => new[] { facet.A.Position, facet.B.Position, facet.C.Position })
            .Where(corner => corner.X < Level || corner.X > land.Length - Level)
            .ToList();

        // Assert.All passes on an empty list, so the seams have to be shown to exist.
        Assert.NotEmpty(seams);
        Assert.All(seams, corner => Assert.InRange(corner.Y, -Level, Level));
    }

    [Fact]
    public void Each_ground_has_its_own_best_vehicle_and_lists_only_vehicles_that_race()
    {
        var raced = RacerGarage.Types.ToHashSet();

        Assert.Equal(ChunkTemplates.Kinds.Length, ChunkTemplates.Kinds.Select(kind => kind.Best).Distinct().Count());
        Assert.All(ChunkTemplates.Kinds, kind =>
        {
            Assert.Subset(raced, kind.Entries.Select(entry => entry.Type).ToHashSet());
            // Together with the next check this puts the one full speed of 1 on the first entry,
            // as the others stay at 0.99 or less.
            Assert.Equal(1, kind.Entries.Max(entry => entry.Speed));
            Assert.All(kind.Entries.Skip(1), entry => Assert.InRange(entry.Speed, 0.01f, 0.99f));
        });
    }

    [Fact]
    public void A_new_player_owns_the_vehicles_of_the_first_two_grounds_and_type_0_among_them()
    {
        var free = RacerGarage.FreeTypes;

        Assert.Contains((CarTypeEnum)0, free);
        // Both sides are sorted, so the order of the lists does not matter, but a missing or extra
        // type does.
        Assert.Equal(free.Order(), ChunkTemplates.Kinds.Take(2).Select(kind => kind.Best).Order());
        // These two kinds give a new player the starting vehicles, so neither may be marked
        // NeverFirst.
        Assert.DoesNotContain(ChunkTemplates.Kinds.Take(2), kind => kind.NeverFirst);
    }
}
