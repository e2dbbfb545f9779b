/*
 * Checks how the quality setting is first chosen and how scene objects follow it. QualityManager
 * decides from the stored choice or, failing that, from the device, then writes the result back
 * and sets the engine's level. The second test flips the switch and reads the dependants straight
 * afterwards.
 */
namespace Vaulters.Tests.Run;

public sealed class QualityTests : EngineTest
{
    /// <summary>
    /// Without a stored choice, API level 28 passes and 27 does not, and memory must exceed 3072. A
    /// system name that yields no usable level, such as 'Linux' or 'API-2', does not count against
    /// the device. In the last two rows the stored choice overrules what the device would give;
    /// only 1 means high.
    /// </summary>
    [Theory]
    [InlineData("Android OS 8.1 / API-27 (x)", 8000, null, false)]
    [InlineData("Android OS 9 / API-28 (x)", 3072, null, false)]
    [InlineData("Android OS 9 / API-28 (x)", 3073, null, true)]
    [InlineData("Linux", 4096, null, true)]
    [InlineData("API-2", 4096, null, true)]
    [InlineData("Linux", 1024, 1, true)]
    [InlineData("Linux", 4096, 2, false)]
    public void The_device_decides_until_the_player_has(string system, int megabytes, int? stored, bool isHigh)
    {
        (Machine.OperatingSystem, Machine.MemoryMegabytes) = (system, megabytes);
        if (stored is { } choice)
            Preferences.SetInt("hqEnabled", choice);

        Assert.Equal(isHigh, new SceneObject("Quality").Add<QualityManager>().HqEnabled);
        // The outcome is always stored as 0 or 1, so a stored 2 becomes 0.
        Assert.Equal((isHigh ? 1 : 0, isHigh ? 1 : 0), (Preferences.GetInt("hqEnabled", -1), Quality.Level));
    }

    [Fact]
    public void Objects_materials_and_spinners_follow_the_switch_both_ways()
    {
        Preferences.SetInt("hqEnabled", 1);
        var quality = new SceneObject("Quality").Add<QualityManager>();
        quality.Owner.Add<SfxManager>();
        var detail = new SceneObject("Detail").Add<QualityObject>().Owner;
        var standIn = new SceneObject("Stand-in").Add<MeshVisual>();
        standIn.Owner.Add(new QualityObject { enableOnlyIfLQ = true, affectOnRendererInsteadOfObject = true });
        var water = new SceneObject("Water").Add<MeshVisual>();
        water.Owner.Add(new MaterialQualityChanger { material_GP_HQ = Material.Glowing, material_GP_LQ = Material.Soft });
        var spinner = new SceneObject("Spinner").Add(new Rotate { disableIfLowQuality = true });
        RunFrames(1);

        foreach (var isHigh in new[] { true, false, true })
        {
            Assert.Equal((isHigh, !isHigh, isHigh), (detail.IsActive, standIn.Enabled, spinner.Enabled));
            Assert.Same(isHigh ? Material.Glowing : Material.Soft, water.Material);
            quality.SwitchHqEnabled();
        }
    }
}
