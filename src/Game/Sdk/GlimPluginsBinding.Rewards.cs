namespace Vaulters.Sdk;

public sealed partial class GlimPluginsBinding
{
    /// <summary>What a reward video pays for. The name is also the ad's placement, and its "TYPE" in analytics.</summary>
    public enum BonusType
    {
        none = -1,
        result_page,
        upgrade_engine,
        upgrade_boost,
        upgrade_bonus,
        offline_earnings,
        try_car,
        live_ops_result,
        live_ops_unlocked,
        try_level,

        /// <summary>Pays nothing of its own: the box counts every video that is watched.</summary>
        mystery_box,

        unlock_level,
        unlock_car,
        chunk_picker,
    }

    /// <summary>
    /// Who pays for each kind of video, and who is told when it pays nothing. A kind that is not here, or not served in this
    /// variant, pays nothing: a new kind of reward is one more row.
    /// </summary>
    private static readonly Dictionary<BonusType, RewardOwner> RewardOwners = new()
    {
        [BonusType.result_page] = new(
            binding => binding.PayResultPage(), () => ResultScreenManager.Instance.VideoAdCancelOrFail(), NotInTheMatchRace),
        [BonusType.upgrade_engine] = new(_ => CarParameterManager.Instance.AddVideoEngineReward(), IsServedIn: NotInASideView),
        [BonusType.upgrade_boost] = new(_ => CarParameterManager.Instance.AddVideoBoostReward(), IsServedIn: NotInASideView),
        [BonusType.upgrade_bonus] = new(_ => CarParameterManager.Instance.AddVideoBonusReward(), IsServedIn: NotInASideView),
        [BonusType.offline_earnings] = new(
            _ => OfflineEarningsManager.Instance.AddVideoReward(), () => OfflineEarningsManager.Instance.VideoAdCancelOrFail()),
        [BonusType.try_car] = new(
            _ => NewCarCounterManager.Instance.TryCarByVideoSuccess(), () => NewCarCounterManager.Instance.CancelTryCarByVideo()),
        [BonusType.live_ops_result] = new(
            _ => LiveOpsResultScreenController.Instance.AddVideoReward(),
            () => LiveOpsResultScreenController.Instance.VideoAdCancelOrFail()),
        [BonusType.live_ops_unlocked] = new(_ => LiveOpsTimer.Instance.UnlockLiveOpsForVideo()),
        [BonusType.try_level] = new(
            _ => LevelSelectController.Instance.TryLevelByVideoSuccess(), () => LevelSelectController.Instance.CancelTryLevelByVideo()),
        [BonusType.unlock_level] = new(
            _ => LevelSelectController.Instance.UnlockLevelByVideoSuccess(),
            () => LevelSelectController.Instance.CancelUnlockLevelByVideo(),
            NotInTheMatchRace),
        [BonusType.unlock_car] = new(
            _ => NewCarCounterManager.Instance.UnlockCarByVideoSuccess(),
            () => NewCarCounterManager.Instance.CancelUnlockCarByVideo(),
            NotInTheMatchRace),
    };

    private static bool NotInTheMatchRace(VariantTraits variant) => !variant.IsMatchRace;

    private static bool NotInASideView(VariantTraits variant) => !variant.IsSideView;

    private RewardOwner? OwnerOfReward =>
        RewardOwners.TryGetValue(bonusType, out var owner) && owner.ServesCurrentVariant ? owner : null;

    private void PayReward() => OwnerOfReward?.Pay(this);

    /// <summary>Tells the owners that keep a request pending that no reward will come.</summary>
    private void WithdrawReward() => OwnerOfReward?.Withdraw?.Invoke();

    private void PayResultPage()
    {
        if (Variants.Current.IsChineseBuild)
            ResetInterstitial();
        ResultScreenManager.Instance.AddVideoReward();
    }
}
