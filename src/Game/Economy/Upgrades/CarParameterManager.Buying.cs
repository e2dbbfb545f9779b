/*
 * Moves the upgrade tracks by purchase, by video reward or by a free step. Buy chooses between a
 * video, a refusal and a payment; paid and video upgrades then meet in Grant, which steps the
 * track and logs it. Step does the shared work: it limits the levels, updates the vehicle and the
 * board, and raises the track's event. The level properties only pass through to UpgradeTrack.
 */
namespace Vaulters.Economy;

public sealed partial class CarParameterManager
{
    public int engineUpgradeIndex { get => UpgradeTrack.Engine.Level; set => UpgradeTrack.Engine.Level = value; }

    public int tiresUpgradeIndex { get => UpgradeTrack.Tires.Level; set => UpgradeTrack.Tires.Level = value; }

    public int offlineEarningUpgradeIndex { get => UpgradeTrack.Bonus.Level; set => UpgradeTrack.Bonus.Level = value; }

    public int maxUnlockedEngineUpgradeIndex { get => UpgradeTrack.Engine.Highest; set => UpgradeTrack.Engine.Highest = value; }

    public int maxUnlockedBoostUpgradeIndex { get => UpgradeTrack.Tires.Highest; set => UpgradeTrack.Tires.Highest = value; }

    public int engineUpgradeIndexPerLevel { get => UpgradeTrack.Engine.LevelHere; set => UpgradeTrack.Engine.LevelHere = value; }

    public int tiresUpgradeIndexPerLevel { get => UpgradeTrack.Tires.LevelHere; set => UpgradeTrack.Tires.LevelHere = value; }

    public void EngineUpgradeButtonAction() => Buy(UpgradeTrack.Engine);

    public void TiresUpgradeButtonAction() => Buy(UpgradeTrack.Tires);

    public void OfflineEarningsUpgradeButtonAction() => Buy(UpgradeTrack.Bonus);

    /// <summary>Steps the track without payment.</summary>
    public void ChangeEngineVal(bool up) => Step(UpgradeTrack.Engine, up);

    /// <inheritdoc cref="ChangeEngineVal"/>
    public void ChangeTiresVal(bool up) => Step(UpgradeTrack.Tires, up);

    /// <inheritdoc cref="ChangeEngineVal"/>
    public void ChangeOfflineEarningVal(bool up) => Step(UpgradeTrack.Bonus, up);

    public void AddVideoEngineReward() => Grant(UpgradeTrack.Engine, UpgradeTrack.Engine.ForVideo);

    public void AddVideoBoostReward() => Grant(UpgradeTrack.Tires, UpgradeTrack.Tires.ForVideo);

    public void AddVideoBonusReward() => Grant(UpgradeTrack.Bonus, UpgradeTrack.Bonus.ForVideo);

    /// <summary>
    /// Clears the engine and tires levels kept for each level; their overall levels and the bonus
    /// track are left alone.
    /// </summary>
    public void ClearAllUpgradesPerLevels()
    {
        foreach (var level in LevelSelectController.Instance.levelParameters)
        {
            UpgradeTrack.Engine.ClearIn(level.prefsID);
            UpgradeTrack.Tires.ClearIn(level.prefsID);
        }
    }

    private int ShownLevel(UpgradeTrack track) => useUpgradesPerLevel && track.IsTuning ? track.LevelHere : track.Level;

    private void Buy(UpgradeTrack track)
    {
        if (ShownLevel(track) >= MaxUpgradesLevels)
            return;

        var button = ButtonOf(track);
        // Nothing is gained yet: the track steps only when its video reward method is called.
        if (button.OffersVideo)
        {
            SfxManager.PlayClick();
            GlimPluginsBinding.Instance.ShowVideo(track.Video);
        }
        else if (!CoinsManager.Instance.HasCoins(button.price, true))
        {
            SfxManager.Instance.PlaySound(SfxManager.ClipType.buttonInactive);
            button.PlayDontEnoughCoinsAnim(withCoinsManager: false);
        }
        else if (!track.IsTuning || useUpgradesPerLevel || track.Level == track.Highest)
        {
            // Where levels are shared, a tuning track gets here only at its highest. At level 3
            // with a highest of 5, a press neither spends nor steps.
            CoinsManager.Instance.SpendCoins(button.price);
            Grant(track, track.ForCoins);
        }
    }

    private void Grant(UpgradeTrack track, EventManager.EventType reason)
    {
        Step(track, up: true);
        // Logged after the step and counted from one, so a rise from 2 to 3 is logged as 4.
        EventManager.LogEventUpgrade(reason, track.Level + 1);
    }

    private void Step(UpgradeTrack track, bool up)
    {
        var step = up ? 1 : -1;
        // At either end the level stays put, but the updates and the event below still follow.
        track.Level = Math.Clamp(track.Level + step, 0, MaxUpgradesLevels);
        // Moves along with the overall level whether or not levels are kept per level, with its
        // own limits: stepping down from 5 and 0 gives 4 and 0.
        if (track.IsTuning)
            track.LevelHere = Math.Clamp(track.LevelHere + step, 0, MaxUpgradesLevels);

        UpdateCurrentCarParameters();
        UpdateBoard(track.Index);

        // Only what changes the vehicle is felt in the hand.
        if (track.IsTuning)
            Vibration.PlayMediumVibe();
        var stepped = track == UpgradeTrack.Engine ? EngineUpgradeEvent
            : track == UpgradeTrack.Tires ? BoostUpgradeEvent
            : CoinsBonusUpgradeEvent;
        // Raised last, so listeners find the vehicle and the board already updated.
        stepped?.Invoke(track.Level);
    }
}
