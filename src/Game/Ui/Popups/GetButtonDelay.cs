using Utils;

namespace Vaulters.Ui;

/// <summary>Holds the button on its object back for some seconds each time it appears, and counts them down.</summary>
public sealed class GetButtonDelay : Component
{
    public const string BUTTON_DELAY_KEY = "_GAME_END_GET_BUTTON_DELAY";

    private const float LeadIn = 0.25f;

    /// <summary>A button held back longer than this would look like a page with no way on.</summary>
    private const int LongestDelay = 30;

    /// <summary>Shows the countdown. Without it there is no delay.</summary>
    public SceneObject? content;

    public TextWidget? timer;

    /// <summary>Seconds of game time.</summary>
    public int BUTTON_DELAY;

    private bool canUse;

    public void Init()
    {
        BUTTON_DELAY =
            GlimPluginsBinding.isInReview ? 0 : RemoteValueController.GetParameter(BUTTON_DELAY_KEY, BUTTON_DELAY, 0, LongestDelay);
        canUse = BUTTON_DELAY > 0;
    }

    protected override void OnCreate()
    {
        if (!content.Exists())
            return;
        content.SetActive(false);
        GlimPluginsBinding.WhenReady(Init);
    }

    protected override void OnEnable()
    {
        if (canUse && content.Exists())
            RestartSequence(nameof(TimerCor), TimerCor(Require<Button>(), content));
    }

    protected override void OnDestroy() => GlimPluginsBinding.InitializationEvent -= Init;

    private IEnumerable<Wait> TimerCor(Button button, SceneObject countdown)
    {
        timer?.Text = BUTTON_DELAY.ToString();
        button.Interactable = false;
        countdown.SetActive(true);
        yield return Wait.Seconds(LeadIn);
        for (var left = BUTTON_DELAY; left > 0; left--)
        {
            timer?.Text = left.ToString();
            yield return Wait.Seconds(1);
        }
        button.Interactable = true;
        countdown.SetActive(false);
    }
}
