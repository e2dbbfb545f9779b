/*
 * Draws the upgrade buttons from the state of their tracks. UpdateBoard works in a fixed order: it
 * shows the levels, settles in videoAdMask which tracks offer a video, and then has ShowOffer turn
 * mask, coins and price into each button's look. A step on a track leads here with that track's
 * index, while RefreshBoard passes no button and so redraws the offer too.
 */
using Utils;
using static Vaulters.Economy.UpgradeButton;

namespace Vaulters.Economy;

public sealed partial class CarParameterManager
{
    private const string FORCE_UPGRADE_FOR_VIDEO = "_GAME_FORCE_UPGRADE_FOR_VIDEO";

    /// <summary>Which tracks offer a video when they cannot be afforded.</summary>
    private readonly bool[] videoAdMask = new bool[UpgradeTrack.All.Count];

    private bool firstUpdateBoardAfterSceneLoad = true;

    /// <summary>Shows everything afresh, tier icons and maximum included, as when the mode has changed.</summary>
    public void RefreshBoard()
    {
        firstUpdateBoardAfterSceneLoad = true;
        RestoreLostLevels();
        UpdateBoard(NoButton);
    }

    /// <param name="buttonDownIndex">The track that has just changed (engine 0, boost 1, coin bonus 2), or -1.</param>
    public void UpdateBoard(int buttonDownIndex)
    {
        // An offer stays put while the player goes on buying; it is drawn again once the changed track is out of reach too.
        var redrawsOffer = buttonDownIndex == NoButton
            || (UpgradeTrack.All.ElementAtOrDefault(buttonDownIndex) is { } changed && !CanAfford(changed));
        engineVal?.Text = $"{ShownLevel(UpgradeTrack.Engine)}";
        tiresVal?.Text = $"{ShownLevel(UpgradeTrack.Tires)}";
        offlineEarningVal?.Text = $"{ShownLevel(UpgradeTrack.Bonus)}";

        foreach (var track in UpgradeTrack.All)
            ShowLevel(track, wasPressed: track.Index == buttonDownIndex);
        // Cleared only after the loop, so that each track gets its full first drawing.
        firstUpdateBoardAfterSceneLoad = false;

        if (RemoteValueController.GetParameter(FORCE_UPGRADE_FOR_VIDEO, false))
            OfferEveryVideo();
        else
            OfferOneVideo(redrawsOffer);
        foreach (var track in UpgradeTrack.All)
            ShowOffer(track);
    }

    private static bool HasVideo(UpgradeTrack track) => GlimPluginsBinding.InstanceOrNull?.IsVideoAvailable(track.Video) == true;

    /// <summary>
    /// Any track other than engine and tires falls through to the earnings button.
    /// </summary>
    private UpgradeButton ButtonOf(UpgradeTrack track) =>
        track == UpgradeTrack.Engine ? engineUpgradeButton
            : track == UpgradeTrack.Tires ? tiresUpgradeButton
            : offlineEarningsUpgradeButton;

    /// <summary>
    /// Goes by the track's overall level, even where the level shown is the one kept per level.
    /// </summary>
    private bool CanAfford(UpgradeTrack track) => CoinsManager.Instance.HasCoins(GetPrice(track.Level), false);

    private void ShowLevel(UpgradeTrack track, bool wasPressed)
    {
        var (button, level) = (ButtonOf(track), ShownLevel(track));
        // With Highest at 5, a step from 3 to 4 lands here and changes only the text and chunks. A
        // step from 5 to 6 passes on, raises Highest and gets the upgrade effects.
        if (track.IsTuning && !useUpgradesPerLevel && track.Highest >= track.Level)
        {
            // Ground already covered: the tier icon stays with the highest level, and a step earns nothing.
            if (firstUpdateBoardAfterSceneLoad)
                button.SetLevel(track.Highest, afterButtonDown: false);
            button.SetLevelTxt(level);
            button.SetLevelChunks(level);
            if (wasPressed)
                SfxManager.PlayClick();
            return;
        }

        if (track.IsTuning)
            track.Highest = track.Level;
        button.SetLevel(level, wasPressed);
        if (wasPressed)
        {
            levelUpAnim.Show(button.notificationPos);
            SfxManager.Instance.PlaySound(SfxManager.ClipType.upgrade);
        }
    }

    private void OfferEveryVideo()
    {
        // Worked out anew on each update, so these offers follow the coins and the videos at hand.
        foreach (var track in UpgradeTrack.All)
            videoAdMask[track.Index] = GlimPluginsBinding.IsReady && !CanAfford(track) && HasVideo(track);
    }

    private void OfferOneVideo(bool redraw)
    {
        var hasAnyVideo = UpgradeTrack.All.Reverse().Any(HasVideo);
        if (!redraw)
            return;

        // Emptied before the pick, so at most one track has an offer, and none if everything is
        // affordable or no video is ready.
        Array.Clear(videoAdMask);
        var outOfReach = UpgradeTrack.All.Where(track => !CanAfford(track)).ToList();
        if (hasAnyVideo && GlimPluginsBinding.IsReady && outOfReach.Count > 0)
            videoAdMask[outOfReach[Dice.Range(0, outOfReach.Count)].Index] = true;
    }

    private void ShowOffer(UpgradeTrack track)
    {
        var button = ButtonOf(track);
        var canAfford = CanAfford(track);
        // The mask can be older than the coins, so a track that has become affordable goes back to
        // its coin price.
        var isVideo = !canAfford && videoAdMask[track.Index];
        var customizing = isVideo ? State.customizeForVideo : State.customizeForCoins;
        // With downgradeFromLevelIndex at 5, the customizing states begin at a Highest of 4. They
        // go by the highest level, so stepping down does not take them away.
        if (track.IsTuning && track.Highest >= downgradeFromLevelIndex - 1)
            button.SetState(customizing, symmetric: useUpgradesPerLevel || track.Level < track.Highest);
        else
            button.SetState(isVideo ? State.forVideo : State.forCoins);
        // Grey is left for a button with neither enough coins nor a video.
        button.SetGray(!isVideo && !canAfford, itsFromAnimCor: false);
        button.SetPrice(GetPrice(track.Level));
    }
}
