/*
 * Runs the game's check command and passes only if its problem list is empty.
 */
namespace Vaulters.WholeGame.Tests;

public sealed class ContentTests
{
    [Fact]
    public async Task The_check_finds_no_problem_in_any_level_vehicle_screen_or_language()
    {
        var check = await GameProcess.Summary("check");
        Assert.Empty(check["problems"]!.AsArray());
    }
}
