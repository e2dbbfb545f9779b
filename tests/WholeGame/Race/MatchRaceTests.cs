namespace Vaulters.WholeGame.Tests.Race;

/// <summary>The match race as a player meets it: a sample of what the playtest's <c>career</c> and <c>check</c> try in full.</summary>
public sealed class MatchRaceTests
{
    [Fact]
    public async Task A_plain_player_wins_most_of_the_first_races_and_each_lasts_a_proper_while()
    {
        var career = await GameProcess.Summary("career", "--variant", "Kapok", "--level", "3");

        Assert.Equal(4, (int)career["races"]!);
        Assert.InRange((int)career["won"]!, 3, 4);
        Assert.InRange((int)career["unlocked"]!, 2, 8);
        Assert.InRange((float)career["shortestRaceSeconds"]!, 20, 90);
        Assert.InRange((float)career["longestRaceSeconds"]!, 20, 90);
    }

    [Fact]
    public async Task The_race_and_its_screens_have_everything_they_need_in_every_language()
    {
        var check = await GameProcess.Summary("check", "--variant", "Kapok");

        Assert.Empty(check["problems"]!.AsArray());
        Assert.Equal(24, (int)check["languages"]!);
    }
}
