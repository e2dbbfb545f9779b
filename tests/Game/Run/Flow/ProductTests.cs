/*
 * Covers facts about the running product: which variant a scene names, how versions are written,
 * when the application counts as paused, and who hears a debug switch. Much of this lives in
 * static members, so the tests set the values they depend on before adding the components that
 * read them.
 */
using Brenox.Debug;
using Utils;

namespace Vaulters.Tests.Run;

public sealed class ProductTests : EngineTest
{
    [Theory]
    [InlineData(MultiProjectTypeEnum.Hazel, MultiProjectTypeEnum.Hazel)]
    [InlineData(MultiProjectTypeEnum.Unknown, MultiProjectTypeEnum.Olive)]
    public void The_scene_names_the_product_before_anything_is_created(MultiProjectTypeEnum named, MultiProjectTypeEnum expected)
    {
        // A known starting value shows the difference: Hazel replaces it, while Unknown leaves
        // Olive in force.
        MultiProjectTypeConfig.multiProjectType = MultiProjectTypeEnum.Olive;
        // Subscribed before the load, so that the product is known by the time
        // DisableOnChineseBuild decides whether its object stays.
        Stage.SceneBuilt += _ => MultiProjectTypeConfig.InitializeBeforeSceneLoad();
        LoadScene(() =>
        {
            new SceneObject("Not for China").Add<DisableOnChineseBuild>();
            new SceneObject("Product").Add(new MultiProjectTypeConfig { projectType = named });
        });

        Assert.Equal(expected, MultiProjectTypeConfig.MultiProjectType);
        Assert.Equal(expected == MultiProjectTypeEnum.Hazel, Stage.FindObject("Not for China") is null);
    }

    [Theory]
    [InlineData("3", "3.0")]
    [InlineData("1,5", "1.5")]
    [InlineData("", "0.0")]
    public void A_version_always_has_a_point(string given, string kept)
    {
        Resources.Register(VersionInfo.configPath, () => new VersionInfo { versionString = "9.9", bundleVersionCode = "12a" });
        // The value set here wins over the 9.9 in the configuration. Version.Parse needs at least
        // two parts, so '3' becomes '3.0' and a comma becomes a point. The bundle code '12a' is no
        // number: the label shows it as it is, and its numeric value is 0.
        VersionInfo.VersionString = given;
        var label = new SceneObject("Version").Add<WorldText>();
        label.Owner.Add<VersionInfoLabel>();
        RunFrames(1);

        Assert.Equal(($"v{kept} b12a", Version.Parse(kept), 0), (label.Text, VersionInfo.VersionValue, VersionInfo.BuildVersionValue));
    }

    [Fact]
    public void Losing_focus_and_pausing_are_one_change()
    {
        List<bool> changes = [];
        ApplicationPauseHelper.ApplicationPausedEvent += changes.Add;
        new SceneObject("Pause").Add<ApplicationPauseHelper>();
        // Each turn sends two signals, but only the first changes the state, so two events are
        // heard and not four.
        foreach (var isAway in new[] { true, false })
        {
            Lifecycle.SetFocus(!isAway);
            Lifecycle.SetPaused(isAway);
        }

        Assert.Equal([true, false], changes);
    }

    [Fact]
    public void A_follower_hears_of_its_own_debug_switch_only()
    {
        var hud = new SceneObject("HUD");
        hud.SetActive(false);
        new SceneObject("Follower").Add(new DebugValueChecker { objects = [hud] });
        DebugController.Init();
        DebugController.SetDebugValue(DebugValueType.LENGTH, false);
        // The HUD began inactive, so it was switched on by its own value; setting LENGTH to false
        // did not reach it.
        Assert.True(hud.IsActive);

        DebugController.SetDebugValue(DebugValueType.HUD_ENABLED, false);
        DebugController.SetDebugValue(DebugValueType.MARKETING_BUILD, true);
        Assert.False(hud.IsActive);
    }
}
