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

    private void PayReward()
    {
        switch (bonusType)
        {
            case BonusType.result_page when !Variants.Current.IsMatchRace:
                if (Variants.Current.IsChineseBuild)
                    ResetInterstitial();
                ResultScreenManager.Instance.AddVideoReward();
                break;
            case BonusType.upgrade_engine when !Variants.Current.IsSideView:
                CarParameterManager.Instance.AddVideoEngineReward();
                break;
            case BonusType.upgrade_boost when !Variants.Current.IsSideView:
                CarParameterManager.Instance.AddVideoBoostReward();
                break;
            case BonusType.upgrade_bonus when !Variants.Current.IsSideView:
                CarParameterManager.Instance.AddVideoBonusReward();
                break;
            case BonusType.upgrade_engine:
                Car2DParameters.Instance.AddVideoEngineReward();
                break;
            case BonusType.upgrade_bonus:
                Car2DParameters.Instance.AddVideoBonusReward();
                break;
            case BonusType.offline_earnings:
                OfflineEarningsManager.Instance.AddVideoReward();
                break;
            case BonusType.try_car:
                NewCarCounterManager.Instance.TryCarByVideoSuccess();
                break;
            case BonusType.live_ops_result:
                LiveOpsResultScreenController.Instance.AddVideoReward();
                break;
            case BonusType.live_ops_unlocked:
                LiveOpsTimer.Instance.UnlockLiveOpsForVideo();
                break;
            case BonusType.try_level:
                LevelSelectController.Instance.TryLevelByVideoSuccess();
                break;
            case BonusType.unlock_level when !Variants.Current.IsMatchRace:
                LevelSelectController.Instance.UnlockLevelByVideoSuccess();
                break;
            case BonusType.unlock_car when !Variants.Current.IsMatchRace:
                NewCarCounterManager.Instance.UnlockCarByVideoSuccess();
                break;
        }
    }

    /// <summary>Tells the owners that keep a request pending that no reward will come.</summary>
    private void WithdrawReward()
    {
        switch (bonusType)
        {
            case BonusType.result_page when !Variants.Current.IsMatchRace:
                ResultScreenManager.Instance.VideoAdCancelOrFail();
                break;
            case BonusType.offline_earnings:
                OfflineEarningsManager.Instance.VideoAdCancelOrFail();
                break;
            case BonusType.try_car:
                NewCarCounterManager.Instance.CancelTryCarByVideo();
                break;
            case BonusType.live_ops_result:
                LiveOpsResultScreenController.Instance.VideoAdCancelOrFail();
                break;
            case BonusType.try_level:
                LevelSelectController.Instance.CancelTryLevelByVideo();
                break;
            case BonusType.unlock_level when !Variants.Current.IsMatchRace:
                LevelSelectController.Instance.CancelUnlockLevelByVideo();
                break;
            case BonusType.unlock_car when !Variants.Current.IsMatchRace:
                NewCarCounterManager.Instance.CancelUnlockCarByVideo();
                break;
        }
    }
}
