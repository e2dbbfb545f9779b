/*
 * Runs a needle over the multiplier slots and yields the multiplier of the slot where it is
 * stopped. OnStart shows the default parts and leaves the needle off until Initialize has read the
 * remote values, which set its speed and may raise the last slot to the special value.
 * StartCounter enables the component, so that OnFrame moves the needle and sets CurrentIndex;
 * StopCounter disables it and starts the sequence that settles the needle. Read
 * GetCurrentMultiplier after StopCounter, since settling can still move the index by one.
 */
using Utils;
using ClipType = Vaulters.World.SfxManager.ClipType;

namespace Vaulters.Economy;

/// <summary>The needle that swings over a row of multipliers until the player stops it by asking for a reward video.</summary>
public sealed partial class MultiplierIndicator : Component
{
    /// <summary>How long the owners let the player see the stopped needle.</summary>
    public const float SecondsBeforeVideo = 1.25f;

    private const float SpeedPerType = 0.5f;

    /// <summary>
    /// Static, so that appearances are counted across instances of the page; it goes back to 0 when
    /// the special slot comes up.
    /// </summary>
    private static int specialMultiplierAttempt;

    /// <summary>Every so many appearances the last slot is the special multiplier; 0 or less for never.</summary>
    public int specialMultiplierInterval;

    public int specialMultiplierValue = 10;
    public SceneObject[] enableOnSpecialMultiplier = [];
    public SceneObject[] disableOnSpecialMultiplier = [];

    /// <summary>Shown while the needle stands and waits for the video.</summary>
    public SceneObject[] inputBlockers = [];

    /// <summary>On, like <see cref="defaultObjects"/>, only without the needle.</summary>
    public Component[] defaultComponents = [];

    public SceneObject[] defaultObjects = [];
    public SceneObject[] indicatorObjects = [];
    public float multiplierAnimNormalSpeed = 1.5f;

    /// <summary>One for each slot; the chosen slot's plays.</summary>
    public AnimatedObject[] multiplierAnims = [];

    public int[] multiplierValues = [2, 3, 4, 5, 6];
    public TextWidget[] multiplierTexts = [];
    public AnimatedObject[] collectAnims = [];

    /// <summary>Play while the needle runs.</summary>
    public AnimatedObject[] animationsToEnabledWithMultiplierAnim = [];

    public UIRadarTarget[] radarTargets = [];

    /// <summary>The reward times the multiplier under the needle.</summary>
    public TextWidget? rewardValueText;

    /// <summary>
    /// The product at the last ShowChoice, which saves rewriting an unchanged text. It is also
    /// stored while the reward is unknown; with positive multipliers it is then negative, so the
    /// first known reward always differs and is written.
    /// </summary>
    private int shownRewardValue = -1;

    /// <summary>Raised with the type, once that is known.</summary>
    public static event Action<int>? MultiplierTypeChangedEvent;

    public int CurrentIndex { get; private set; }

    /// <summary>0 switches the needle off; 1, 2 and 3 run it slow, normal and fast.</summary>
    public int MultiplierTypeID { get; private set; } = 1;

    public bool IsSpecialMultiplier { get; private set; }

    /// <summary>What the needle multiplies; negative until it is known.</summary>
    public int RewardValue { get; set; } = -1;

    private bool IsOff => MultiplierTypeID <= 0;

    public int GetCurrentMultiplier() => multiplierValues[CurrentIndex];

    public void StartCounter(int rewardValue)
    {
        RewardValue = rewardValue;
        StartCounter();
    }

    public void StartCounter()
    {
        if (IsOff)
            return;

        // A needle still settling from the last stop would otherwise be pulled to its rest while
        // OnFrame moves it.
        StopSequence(nameof(IndicatorMoveFinally));
        RewindSlotAnims();
        BlockInput(false);
        foreach (var anim in animationsToEnabledWithMultiplierAnim)
            anim.Enable();
        Enabled = true;
    }

    public void StopCounter(bool playIndexAnim)
    {
        if (IsOff)
            return;

        // Comes before ShowChoice and the slot animations, because its first step may move
        // CurrentIndex to the next slot, and they must show the final one.
        RestartSequence(nameof(IndicatorMoveFinally), IndicatorMoveFinally());
        ShowChoice();
        if (playIndexAnim)
            PlaySlotAnims();
        else
            RewindSlotAnims();
        BlockInput(true);
        foreach (var anim in animationsToEnabledWithMultiplierAnim)
            anim.Disable();
        // Ends the OnFrame calls, so the needle is moved by the settling sequence alone from here
        // on.
        Enabled = false;
        StopBlender();
        SfxManager.Instance.StopSound(ClipType.blender);
    }

    public void DisableInputBlockers()
    {
        if (!IsOff)
            BlockInput(false);
    }

    protected override void OnStart()
    {
        gauge = indicatorImagesParent?.GetAllInChildren<Image>(includeInactive: true) ?? [];
        WriteSlots();
        inputBlockers.SetAllActive(false);
        enableOnSpecialMultiplier.SetAllActive(false);
        disableOnSpecialMultiplier.SetAllActive(false);
        ShowNeedle(false);

        GlimPluginsBinding.WhenReady(Initialize);
        Enabled = false;
    }

    protected override void OnDestroy() => GlimPluginsBinding.InitializationEvent -= Initialize;

    private void Initialize()
    {
        // Unsubscribes first, so that a later raise of the event cannot count a second appearance
        // for this instance.
        GlimPluginsBinding.InitializationEvent -= Initialize;
        MultiplierTypeID = RemoteValueController.GetParameter("_GAME_END_MULTIPLIER_TYPE", MultiplierTypeID);
        specialMultiplierInterval = RemoteValueController.GetParameter("_GAME_END_SPECIAL_MULTIPLIER_INTERVAL", specialMultiplierInterval);
        specialMultiplierValue = RemoteValueController.GetParameter(
            "_GAME_END_SPECIAL_MULTIPLIER_VALUE", specialMultiplierValue, 1, VideoMultiplierDraw.HighestMultiplier);

        // An appearance counts only if the special value would beat the last slot. With an
        // interval of 3, attempts 1 and 2 leave a remainder and the third gives 3 % 3 == 0, which
        // makes it special.
        if (specialMultiplierInterval > 0 && multiplierValues[^1] < specialMultiplierValue)
            IsSpecialMultiplier = ++specialMultiplierAttempt % specialMultiplierInterval == 0;
        if (IsSpecialMultiplier)
        {
            (specialMultiplierAttempt, multiplierValues[^1]) = (0, specialMultiplierValue);
            WriteSlots();
        }

        enableOnSpecialMultiplier.SetAllActive(IsSpecialMultiplier);
        disableOnSpecialMultiplier.SetAllActive(!IsSpecialMultiplier);
        if (MultiplierTypeID is >= 1 and <= 3)
        {
            // Types 1, 2 and 3 give speeds of 0.5, 1 and 1.5.
            animSpeed = MultiplierTypeID * SpeedPerType;
            ShowNeedle(true);
        }

        MultiplierTypeChangedEvent?.Invoke(MultiplierTypeID);
        blenderStoped = false;
    }

    private void WriteSlots()
    {
        foreach (var (slot, text) in multiplierTexts.Index())
        {
            // Texts are paired with values by position, so with unequal lengths they are switched
            // off rather than left to label the wrong slots.
            if (multiplierTexts.Length == multiplierValues.Length)
                text.Text = multiplierValues[slot].AsMultiplier();
            else
                text.Enabled = false;
        }
    }

    private void ShowNeedle(bool shown)
    {
        foreach (var component in defaultComponents)
            component.Enabled = !shown;
        defaultObjects.SetAllActive(!shown);
        indicatorObjects.SetAllActive(shown);
    }

    private void ShowChoice()
    {
        for (var slot = 0; slot < radarTargets.Length; slot++)
            radarTargets[slot].State(slot == CurrentIndex);

        // With a reward of 250 and the default values, slot 2 multiplies by 4 and the text shows
        // 1000.
        var reward = RewardValue * GetCurrentMultiplier();
        if (RewardValue >= 0 && reward != shownRewardValue)
            rewardValueText?.Text = reward.Grouped();
        shownRewardValue = reward;
    }

    private void BlockInput(bool blocked)
    {
        // This flag lives outside the instance: after StopCounter has set it, StartCounter or
        // DisableInputBlockers has to release it.
        BackButtonHandler.IsWaitingScreen = blocked;
        inputBlockers.SetAllActive(blocked);
    }

    private void PlaySlotAnims()
    {
        foreach (var anim in multiplierAnims)
            anim.Speed = multiplierAnimNormalSpeed;
        // Tolerates fewer animations than slots: an index past the array plays nothing.
        multiplierAnims.ElementAtOrDefault(CurrentIndex)?.Enable();
        foreach (var anim in collectAnims)
            anim.Enable();
    }

    private void RewindSlotAnims()
    {
        foreach (var anim in multiplierAnims.Concat(collectAnims))
            anim.SetStartPosition();
    }
}
