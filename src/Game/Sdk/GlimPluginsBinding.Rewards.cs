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
    /// Who pays for each kind of video, and who is told when it pays nothing: the first row of the kind that is served in this
    /// variant. A kind with no such row pays nothing, so a new kind of reward, or a game's own owner of one, is one more row.
    /// </summary>
    private static readonly RewardOwner[] RewardOwners =
    [
        new(BonusType.result_page,
            binding => binding.PayResultPage(), () => ResultScreenManager.Instance.VideoAdCancelOrFail(), NotInTheMatchRace),
        new(BonusType.upgrade_engine, _ => CarParameterManager.Instance.AddVideoEngineReward(), IsServedIn: NotInASideView),
        new(BonusType.upgrade_boost, _ => CarParameterManager.Instance.AddVideoBoostReward(), IsServedIn: NotInASideView),
        new(BonusType.upgrade_bonus, _ => CarParameterManager.Instance.AddVideoBonusReward(), IsServedIn: NotInASideView),
        new(BonusType.upgrade_engine, _ => Car2DParameters.Instance.AddVideoEngineReward(), IsServedIn: InASideView),
        new(BonusType.upgrade_bonus, _ => Car2DParameters.Instance.AddVideoBonusReward(), IsServedIn: InASideView),
        new(BonusType.offline_earnings,
            _ => OfflineEarningsManager.Instance.AddVideoReward(), () => OfflineEarningsManager.Instance.VideoAdCancelOrFail()),
        new(BonusType.try_car,
            _ => NewCarCounterManager.Instance.TryCarByVideoSuccess(), () => NewCarCounterManager.Instance.CancelTryCarByVideo()),
        new(BonusType.live_ops_result,
            _ => LiveOpsResultScreenController.Instance.AddVideoReward(),
            () => LiveOpsResultScreenController.Instance.VideoAdCancelOrFail()),
        new(BonusType.live_ops_unlocked, _ => LiveOpsTimer.Instance.UnlockLiveOpsForVideo()),
        new(BonusType.try_level,
            _ => LevelSelectController.Instance.TryLevelByVideoSuccess(), () => LevelSelectController.Instance.CancelTryLevelByVideo()),
        new(BonusType.unlock_level,
            _ => LevelSelectController.Instance.UnlockLevelByVideoSuccess(),
            () => LevelSelectController.Instance.CancelUnlockLevelByVideo(),
            NotInTheMatchRace),
        new(BonusType.unlock_car,
            _ => NewCarCounterManager.Instance.UnlockCarByVideoSuccess(),
            () => NewCarCounterManager.Instance.CancelUnlockCarByVideo(),
            NotInTheMatchRace),
        new(BonusType.result_page,
            _ => MatchRaceResultScreen.Instance.CoinsAddVideoReward(),
            () => MatchRaceResultScreen.Instance.CoinsVideoAdCancelOrFail(),
            InTheMatchRace),
        new(BonusType.unlock_level,
            _ => MatchRaceResultScreen.Instance.AddVideoReward(), () => MatchRaceResultScreen.Instance.VideoAdCancelOrFail(), InTheMatchRace),
        new(BonusType.unlock_car,
            _ => CarTypeController.Instance.UnlockCarByVideoSuccess(), () => CarTypeController.Instance.CancelUnlockCarByVideo(), InTheMatchRace),
        new(BonusType.chunk_picker, _ => ChunkPicker.Instance.VideoSucces(), () => ChunkPicker.Instance.VideoFail(), InTheMatchRace),
    ];

    private static bool NotInTheMatchRace(VariantTraits variant) => !variant.IsMatchRace;

    private static bool InTheMatchRace(VariantTraits variant) => variant.IsMatchRace;

    private static bool NotInASideView(VariantTraits variant) => !variant.IsSideView;

    private static bool InASideView(VariantTraits variant) => variant.IsSideView;

    private RewardOwner? OwnerOfReward => Array.Find(RewardOwners, owner => owner.Kind == bonusType && owner.ServesCurrentVariant);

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
