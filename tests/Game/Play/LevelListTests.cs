/*
 * Covers the level list: unlocking, looping, variants, trying a level by video, the per-level
 * video demand and fog by quality. Arrange edits the list whenever the main scene has been built,
 * and Furnish adds objects to each loaded level, so both must be set before Open, as must the
 * stored preferences. Progress made through Levels is checked after a Reload or a new load
 * wherever the test is about what survives one.
 */
using Vaulters.Content.Kit;

namespace Vaulters.Game.Tests.Play;

public sealed class LevelListTests : PlayTest
{
    /// <summary>
    /// Evaluated anew at each use, so it reflects the unlock state at the moment of the assertion.
    /// </summary>
    private static IEnumerable<bool> Unlocked => Enumerable.Range(0, LevelCount).Select(Levels.IsLevelUnlocked);

    [Fact]
    public void An_old_save_keeps_its_selection_and_has_its_gaps_filled()
    {
        // The stored ids are 10, 11 and 12, so this unlocks the third level and leaves the first
        // two as gaps to be filled.
        Preferences.SetInt("lu12", 1);
        Preferences.SetInt("currentSelectedLevelID", 0);
        Open();

        Assert.Equal([true, true, true], Unlocked);
        // The old key's value is carried over as index 0, although a later level is unlocked, and
        // the key itself is removed.
        Assert.Equal((0, false), (Levels.CurrentSelectedLevelIndex, Preferences.Has("currentSelectedLevelID")));
    }

    /// <summary>
    /// Three wins ask for index 3 in a list of three. A looping list goes to index 0 and counts one
    /// pass; the other stays on its last index, 2.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1)]
    [InlineData(false, 2, 0)]
    public void Past_the_last_level_a_looping_list_starts_again_locked(bool loops, int selected, int passes)
    {
        Arrange = levels => levels.loopLevels = loops;
        Open();
        for (var won = 0; won < LevelCount; won++)
        {
            Levels.UnlockNextLevel();
            Levels.SetCurrentLevel(Levels.CurrentSelectedLevelIndex + 1);
            Reload();
        }

        // For the looping list, 4 is one pass of three levels plus the first level of the next.
        // The other list reaches 4 too, though its selection stays at index 2.
        Assert.Equal((selected, passes, 4), (Levels.CurrentSelectedLevelIndex, Levels.TotalLoopCount, Levels.TotalLevelID));
        // Starting a new pass locks all but the first level again.
        Assert.Equal([true, !loops, !loops], Unlocked);
        Assert.Equal(loops, Told("analytics").Exists(entry => entry.StartsWith("GAMEPLAY_LOOP_1")));
    }

    /// <summary>
    /// The pick is the pass count modulo 3, brought into 0 to 2: 4 gives 1, -1 and -4 give 2, and
    /// int.MinValue gives 1. The plain % operator would give negative indexes for the last three,
    /// and Math.Abs throws on int.MinValue.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(-1, 2)]
    [InlineData(-4, 2)]
    [InlineData(int.MinValue, 1)]
    public void A_looping_list_picks_a_level_for_any_pass_count_a_save_holds(int passes, int picked)
    {
        Arrange = levels => levels.loopLevels = true;
        Preferences.SetInt("TotalLoopCount", passes);
        Open();
        Assert.Same(Levels.levelParameters[picked], Levels.LoopLevelSettings);
    }

    [Fact]
    public void Wins_go_through_a_levels_variants_and_each_level_keeps_its_own_count()
    {
        Furnish = (course, _) =>
        {
            var variants = new SceneObject("Variants");
            variants.Child("First");
            variants.Child("Second");
            course.Root.Add(new LevelVariants { variantParent = variants.Transform });
        };
        Open();
        // The first of two variants is won, so the level stays selected and its second variant
        // comes up after the reload.
        Levels.UnlockNextLevelVariant();
        Reload();
        Assert.Equal((0, true, false), (Levels.CurrentSelectedLevelIndex, IsShown("Second"), IsShown("First")));

        // With the last variant won, the selection moves to level 1, whose own variant count still
        // stands at 0.
        Levels.UnlockNextLevelVariant();
        Levels.LoadCurrentLevel();
        WaitForPlayMenu();
        Assert.Equal((1, 0, true), (Levels.CurrentSelectedLevelIndex, Levels.UnlockedVariantIndex, IsShown("First")));

        static bool IsShown(string name) => Stage.FindObject(name).Exists();
    }

    [Fact]
    public void A_level_without_variants_is_passed_with_one_win()
    {
        Open();
        Levels.UnlockNextLevelVariant();
        Assert.Equal(1, Levels.CurrentSelectedLevelIndex);
    }

    [Fact]
    public void A_video_opens_a_locked_level_for_one_run_under_its_own_sun()
    {
        Open();
        RunUntil(() => GlimPluginsBinding.Instance.IsVideoAvailable(GlimPluginsBinding.BonusType.try_level));
        Levels.TryLevelByVideo(2);
        // The level opens some time after the request, so the test waits for the temporary unlock
        // before it looks at the selection.
        RunUntil(() => Levels.IsLevelUnlockedTemporary(2));
        WaitForPlayMenu();
        Assert.Equal(2, Levels.CurrentSelectedLevelIndex);
        // Assert.Single also fails on two suns, so the level's own light has to replace any other
        // one.
        Assert.Same(
            Levels.CurrentSelectedLevel.customLightObject,
            Assert.Single(Stage.FindAll<Light>(), light => light.kind == LightKind.Sun).Owner);

        // Starting the run uses up the temporary unlock; the reload then falls back to level 0,
        // and level 2 is locked in both senses.
        GameManager.Instance.StartGameplay();
        Reload();
        Assert.Equal((0, false, false), (Levels.CurrentSelectedLevelIndex, Levels.IsLevelUnlockedTemporary(2), Levels.IsLevelUnlocked(2)));
    }

    /// <summary>
    /// Indexes count from zero, so the fifth level is 4. With 2 unlocked the answer is still 4;
    /// with 5 unlocked it is 5 until its video was watched and then 6; past the last level, 6, it
    /// is -1. The Olive variant asks for none.
    /// </summary>
    [Theory]
    [InlineData(MultiProjectTypeEnum.Olive, 2, false, -1)]
    [InlineData(MultiProjectTypeEnum.Hazel, 2, false, 4)]
    [InlineData(MultiProjectTypeEnum.Hazel, 5, false, 5)]
    [InlineData(MultiProjectTypeEnum.Hazel, 5, true, 6)]
    [InlineData(MultiProjectTypeEnum.Hazel, 6, true, -1)]
    public void The_Chinese_build_asks_a_video_for_each_level_from_the_fifth_to_the_last(
        MultiProjectTypeEnum variant, int lastUnlocked, bool watched, int asked)
    {
        Variant = variant;
        Arrange = levels => levels.levelParameters =
        [
            .. Enumerable.Range(0, 7)
            .Select(id => new LevelSelectController.LevelSettings { prefsID = id, sceneName = nameof(ProvingGround) }),
        ];
        // Just the highest unlocked level is stored; the levels below it count as gaps that are
        // filled on opening.
        Preferences.SetInt($"lu{lastUnlocked}", 1);
        Preferences.SetInt($"VideoWasWatchedForLevel_{lastUnlocked}", watched ? 1 : 0);
        Open();

        Assert.Equal(asked, Levels.VideoIndexToUnlockLevel);
    }

    [Fact]
    public void Low_quality_can_take_the_fog_away_and_high_quality_brings_the_levels_own_back()
    {
        // Overrides the 1 that the PlayTest constructor stores, so the level opens in low quality.
        Preferences.SetInt("hqEnabled", 0);
        Arrange = levels => (Stage.Find<QualityManager>()!.disableFogIfLQ, levels.levelParameters[0].fogSettings.endFog) = (true, 777);
        Open();
        Assert.False(Atmosphere.Current.FogEnabled);

        QualityManager.Instance.SwitchHqEnabled();
        Assert.Equal((true, 777), (Atmosphere.Current.FogEnabled, Atmosphere.Current.FogEnd));
    }
}
