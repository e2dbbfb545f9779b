/*
 * Checks which preset TargetController.LoadSettings moves its target to for pass numbers inside,
 * past and below the list.
 */
namespace Vaulters.Tests.Run;

public sealed class TargetPlacementTests : EngineTest
{
    /// <summary>
    /// With three presets, looping takes -4 to 2 and 1000 to 1, as 1000 = 3 * 333 + 1. Otherwise
    /// 1000 stops at 2 and -4 at 0.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 0, 1, 2, 3, 4, -1, -4, 1000 }, new[] { 0, 1, 2, 0, 1, 2, 2, 1 })]
    [InlineData(true, new[] { 0, 1, 2, 3, 4, -1, -4, 1000 }, new[] { 0, 1, 2, 2, 2, 0, 0, 2 })]
    public void Passes_through_the_list_wrap_or_stop_at_the_last_placement(bool useLast, int[] passes, int[] placements)
    {
        var target = new SceneObject("Target").Transform;
        var presets = Enumerable.Range(0, 3).Select(Preset);
        var controller = new SceneObject("Placer").Add(new TargetController
        {
            changeTargetOnGameLoop = false, useLastTargetInsteadLoop = useLast, target = target, targetSettings = [.. presets],
        });

        foreach (var (pass, placement) in passes.Zip(placements))
        {
            controller.LoadSettings(pass);
            Assert.Equal(placement, target.Position.X);
        }
    }

    private static Transform Preset(int index)
    {
        var preset = new SceneObject($"target {index}").Transform;
        // X equals the index, so the target's position tells which preset was used.
        preset.Position = new(index, 0, 0);
        return preset;
    }
}
