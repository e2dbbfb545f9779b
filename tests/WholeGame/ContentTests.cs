using System.Text.Json.Nodes;

namespace Vaulters.WholeGame.Tests;

public sealed class ContentTests
{
    [Fact]
    public async Task The_check_finds_no_problem_in_any_level_vehicle_screen_or_language()
    {
        using var check = GameProcess.Launch(["check"]);
        var log = check.StandardError.ReadToEndAsync();
        var answer = await check.StandardOutput.ReadToEndAsync();
        await check.WaitForExitAsync();

        Assert.True(check.ExitCode == 0, answer.Length > 0 ? answer : await log);
        Assert.Empty(JsonNode.Parse(answer)!["problems"]!.AsArray());
    }
}
