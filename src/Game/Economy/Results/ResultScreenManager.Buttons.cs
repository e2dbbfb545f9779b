using Utils;
using ClipType = Vaulters.World.SfxManager.ClipType;

namespace Vaulters.Economy;

// Which buttons the page offers, at first and when it comes back from a video.
public sealed partial class ResultScreenManager
{
    public const float COLLECT_BUTTON_DELAY_DEFAULT = 0.75f;

    private const float CollectDelayInReview = 0.5f;
    private const float NextLevelDelayDefault = 1;

    /// <summary>A button held back longer than this would look like a page with no way on.</summary>
    public const float LongestButtonDelay = 30;
    private const float SecondButtonLag = 0.1f;

    private static readonly Vector3 ShiftedGetButton = new(-275, 0, 0);
    private static readonly Vector3 ShiftedNextLevelButton = new(-275, -190, 0);

    public GuiRectAnim getButtonAnim = null!;
    public GuiRectAnim videoButtonAnim = null!;
    public GuiRectAnim continueButtonAnim = null!;

    /// <summary>The next-level button after a first finish.</summary>
    public GuiRectAnim? nextLevelAnim;

    /// <summary>The next-level button after any finish, in place of collect and continue.</summary>
    public GuiRectAnim? nextLevel2Anim;

    /// <summary>Shows what a watched video has paid.</summary>
    public GuiRectAnim videoAdRewardAnim = null!;

    public GuiRectAnim? multiplierContentAnim;
    public Transform? getButtonTransformDelta;
    public Transform? nextLevelButtonTransformDelta;

    private static float CollectDelay => MathF.Min(
        RemoteValueController.GetParameter("_GAME_RESULT_COLLECT_DELAY", COLLECT_BUTTON_DELAY_DEFAULT, 0, LongestButtonDelay),
        GlimPluginsBinding.isInReview ? CollectDelayInReview : float.MaxValue);

    private static float NextLevelDelay => GlimPluginsBinding.isInReview
        ? 0
        : RemoteValueController.GetParameter("_GAME_NEXT_LEVEL2_BUTTON_DELAY", NextLevelDelayDefault, 0, LongestButtonDelay);

    /// <summary>The button that takes the place of collect or continue, if the outcome calls for one.</summary>
    private GuiRectAnim? NextLevelButton =>
        !finishedLevel || useNextLevelProgressAnim ? null : firstTimeLevelUnlocked ? nextLevelAnim ?? nextLevel2Anim : nextLevel2Anim;

    private bool IsFirstFinish => finishedLevel && firstTimeLevelUnlocked && !useNextLevelProgressAnim;

    private bool IsRepeatedFinish => finishedLevel && !firstTimeLevelUnlocked && !useNextLevelProgressAnim;

    /// <summary>From their third level on, two products pay a first finish as if its video had been watched.</summary>
    private bool PaysVideoRewardAsGift => Variants.Current.IsGliderGame && IsFirstFinish && Levels.CurrentSelectedLevelIndex > 1;

    private static void PlaySlide() => SfxManager.Instance.PlaySound(ClipType.buttonSlide);

    private IEnumerable<Wait> OfferButtons()
    {
        SetVideoOffer(true);
        PlaySlide();
        if (!useNextLevelProgressAnim)
            yield return Wait.Seconds(SecondButtonLag);

        var delay = NextLevelButton.Exists() ? NextLevelDelay : CollectDelay;
        if (delay > 0)
            yield return Wait.Seconds(delay);

        if (IsRepeatedFinish && !NextLevelButton.Exists())
            getButtonTransformDelta?.LocalPosition = ShiftedGetButton;
        OfferWayOn(getButtonAnim);
        if (!IsFirstFinish)
            PlaySlide();
        if (PaysVideoRewardAsGift)
            GiveVideoReward();
    }

    private void ReturnToPage()
    {
        if (useNextLevelProgressAnim)
            nextLevelAnim?.Show();
        (videoAdWasUsed ? getButtonAnim : continueButtonAnim).Hide();
        OfferWayOn(videoAdWasUsed ? continueButtonAnim : getButtonAnim);

        if (videoAdWasUsed && IsRepeatedFinish)
        {
            getButtonTransformDelta?.LocalPosition = ShiftedGetButton;
            nextLevelButtonTransformDelta?.LocalPosition = ShiftedNextLevelButton;
        }

        multiplierContentAnim?.Show();
        videoButtonAnim.SetShown(!videoAdWasUsed);
        videoAdRewardAnim.SetShown(videoAdWasUsed);
        PlaySlide();
        if (!videoAdWasUsed && PaysVideoRewardAsGift)
            GiveVideoReward();
    }

    private void OfferWayOn(GuiRectAnim sameLevelButton)
    {
        var offered = NextLevelButton ?? sameLevelButton;
        sameLevelButton.SetShown(offered == sameLevelButton);
        nextLevel2Anim?.SetShown(offered == nextLevel2Anim);
        if (!useNextLevelProgressAnim)
            nextLevelAnim?.SetShown(offered == nextLevelAnim);
    }

    private void SetVideoOffer(bool shown)
    {
        multiplierContentAnim?.SetShown(shown);
        videoButtonAnim.SetShown(shown);
    }

    private void GiveVideoReward()
    {
        AddVideoReward();
        SetVideoOffer(false);
        videoAdRewardAnim.Show();
    }
}
