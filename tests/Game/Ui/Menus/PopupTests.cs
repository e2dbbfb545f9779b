/*
 * Tries the pop-ups that lie over the menus: the rating prompt, the question, the start logo, the
 * delayed button and the unlock notice. Scenes are built through LoadMenus, directly or by way of
 * LoadQuestion and LoadPrompt, so a BoardManager is on the canvas and two frames have run before a
 * test goes on. Some of the state is static, such as isInReview and IsShowed, so it matters
 * whether a flag is set before or after the scene is loaded.
 */
using System.Globalization;
using Board = Vaulters.Ui.BoardManager.Board;

namespace Vaulters.Game.Tests.Ui.Menus;

public class PopupTests : MenuTest
{
    /// <summary>
    /// With a first run of 10 and an interval of 15 the prompt is due at 10, 25 and 40; the next,
    /// 55, lies past the 45 runs tried. An interval of 0 or -1 leaves only the first run, and a
    /// first run of -1 leaves none, whatever the interval.
    /// </summary>
    [Theory]
    [InlineData(10, 15, "10 25 40")]
    [InlineData(10, -1, "10")]
    [InlineData(10, 0, "10")]
    [InlineData(-1, 15, "")]
    public void The_rating_is_asked_for_at_the_first_run_and_then_at_every_interval(int first, int interval, string runs)
    {
        var prompt = LoadPrompt(new()
        {
            ENABLE_RATE_ME = true, FIRST_RATE_ME_POPUP_ATTEMPT = first, RATE_ME_POPUP_ATTEMPT_INTERVAL = interval,
        });

        Assert.Equal(runs, string.Join(' ', Enumerable.Range(0, 45).Where(run =>
        {
            // The filter runs lazily, one run at a time, so the counter is set just before the
            // prompt is asked about that same run.
            GameManager.Instance.AttemptsCounter = run;
            return prompt.CanShowRateMe();
        })));
    }

    [Fact]
    public void An_armed_prompt_waits_for_the_mystery_box_and_never_returns_once_closed()
    {
        // Both flags are static and are set before the scene loads, so the prompt wakes up already
        // armed and already held back by the box.
        RateMeController.showRateMeAtSceneReload = MysteryBoxPanel.IsShowed = true;
        var prompt = LoadPrompt(new() { ENABLE_RATE_ME = true, SHOW_ONLY_ON_WIN = true });
        Boards.ShowBoard(Board.waitForPM);
        RunSeconds(1);
        Assert.Equal(Board.waitForPM, Boards.CurrentBoard);

        MysteryBoxPanel.IsShowed = false;
        RunFrames(2);
        Assert.Equal(Board.rateMe, Boards.CurrentBoard);
        Assert.False(prompt.CanShowRateMe());
        // Forcing makes the prompt due again, so the last check shows that closing withdraws even
        // a forced one.
        prompt.TryForceRateMeOnNextAttempt();
        Assert.True(prompt.CanShowRateMe());

        prompt.ButtonClose();
        Assert.Equal(Board.playMenu, Boards.CurrentBoard);
        Assert.False(prompt.CanShowRateMe());
    }

    [Fact]
    public void A_question_ignores_a_second_one_answers_once_and_switches_itself_off()
    {
        var answers = new List<string>();
        var popup = LoadQuestion();

        popup.ShowPopup("First", "", "Ok", onOk: () => answers.Add("first"));
        // The first question is still open, so this call must change nothing: the texts stay FIRST
        // and OK, and the cancel button stays off although this call names one.
        popup.ShowPopup("Second", "", "Ok", "No", () => answers.Add("second"), () => { });
        RunSeconds(2);
        Assert.Equal(["FIRST", "OK"], UiProbe.Texts());
        Assert.False(popup.buttonCancelContent.ActiveSelf);
        popup.buttonOkContent.Require<Button>().Clicked.Invoke();
        // Invoking the event twice stands for a double tap; the answer must still be noted once.
        popup.buttonOkContent.Require<Button>().Clicked.Invoke();
        RunSeconds(2);

        Assert.Equal(["first"], answers);
        Assert.False(popup.Owner.ActiveSelf);
    }

    [Fact]
    public void A_question_is_put_in_capitals_by_the_rules_of_its_language_and_not_of_the_system()
    {
        // Turkish rules turn a small i into a dotted capital, so "video" would not become "VIDEO"
        // if the system culture were used. The old culture is put back in the finally block, even
        // when an assertion fails, so that later tests do not inherit it.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            LoadQuestion().ShowPopup("video", "", "fine");
            RunSeconds(2);
            Assert.Equal(["VIDEO", "FINE"], UiProbe.Texts());
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData(null, 0.5f, true)]
    [InlineData(1, 0f, true)]
    [InlineData(0, 0.5f, false)]
    public void The_logo_shows_at_the_first_launch_or_when_asked_for_and_never_after_a_reload(int? stored, float fade, bool shows)
    {
        // Null leaves the preference unwritten, as at a first launch. The check below reads with a
        // default of -1, so it tells a stored 0 from a missing value.
        if (stored is { } enabled)
            Preferences.SetInt("_GAME_START_LOGO_ENABLED", enabled);
        GroupOpacity layer = null!;
        void Build(SceneObject canvas) => canvas.AddRect("Logo")
            .Add(new StartLogoController { canvasGroup = layer = canvas.AddRect("Layer").Add<GroupOpacity>(), hideAnimDuration = fade });

        LoadMenus(Build);
        Assert.Equal(shows, StartLogoController.IsShowed);
        RunSeconds(2);
        Assert.False(StartLogoController.IsShowed || layer.Owner.ActiveSelf);
        Assert.Equal(stored ?? 0, Preferences.GetInt("_GAME_START_LOGO_ENABLED", -1));

        // The same Build runs again with the preference still in place. A stored 1 showed the logo
        // the first time, yet must not show it after this reload.
        LoadMenus(Build);
        Assert.False(StartLogoController.IsShowed);
    }

    /// <summary>
    /// The waits add up to 0, 1.1, 1.4, 2.4 and 3.4 seconds. The text still reads 3 at 1.1, has
    /// reached 2 by 1.4, and the button is ready once the three seconds are over.
    /// </summary>
    [Theory]
    [InlineData(false, "3 3 2 1 ready")]
    [InlineData(true, "ready ready ready ready ready")]
    public void A_delayed_button_counts_down_except_in_review(bool inReview, string seen)
    {
        GetButtonDelay delay = null!;
        LoadMenus(canvas => delay = canvas.AddRect("Get").Add<Button>().Owner
            .Add(new GetButtonDelay { BUTTON_DELAY = 3, content = canvas.AddRect("Countdown"), timer = canvas.Add<TextWidget>() }));
        GlimPluginsBinding.isInReview = inReview;
        delay.Init();
        // Switching the object off and on enables the delay afresh, now that the review flag and
        // Init have taken effect.
        delay.Owner.SetActive(false);
        delay.Owner.SetActive(true);

        Assert.Equal(seen, string.Join(' ', new[] { 0, 1.1f, 0.3f, 1, 1 }.Select(seconds =>
        {
            RunSeconds(seconds);
            return delay.Require<Button>().Interactable ? "ready" : delay.timer!.Text;
        })));
    }

    [Theory]
    [InlineData(Board.playMenu, 1, Board.carSelect)]
    [InlineData(Board.settings, 1, Board.settings)]
    [InlineData(Board.playMenu, 3.5f, Board.playMenu)]
    public void The_unlock_notice_opens_the_garage_only_from_the_play_menu_and_while_it_is_up(Board on, float tappedAfter, Board then)
    {
        LoadMenus(canvas => canvas.AddRect("Notice").Add(new UnlockCarNotification
        {
            notificationAnim = canvas.AddRect("Card").Add<GuiRectAnim>(), notificationImage = canvas.Add<Image>(),
        }));
        Boards.ShowBoard(on);

        UnlockCarNotification.Instance.ShowNotification(displayTime: 3, carID: 1, carSprite: null);
        // The notice stays up for 3 seconds: a tap after 1 second finds it, and one after 3.5
        // comes too late and leaves the board alone.
        RunSeconds(tappedAfter);
        UnlockCarNotification.Instance.NotificationClicked();

        Assert.Equal(then, Boards.CurrentBoard);
        Assert.False(UnlockCarNotification.Instance.notificationAnim.show);
    }

    private static QuestionPopup LoadQuestion()
    {
        LoadMenus(canvas =>
        {
            var root = canvas.AddRect("Question");
            var panel = root.AddRect("Panel").Add<GuiRectAnim>().Owner;
            TextWidget Text() => panel.AddRect("Text").Add<TextWidget>();
            root.Add(new QuestionPopup
            {
                titleText = Text(), messageText = Text(), okText = Text(), cancelText = Text(), useUpperCase = true,
                buttonOkContent = panel.AddRect("ok").Add<Button>().Owner,
                buttonCancelContent = panel.AddRect("cancel").Add<Button>().Owner,
            });
        });
        return QuestionPopup.Instance;
    }

    private static RateMeController LoadPrompt(RateMeController prompt)
    {
        // The flag is static and the countdown test may have left it on, so it is cleared before
        // the prompt is loaded.
        GlimPluginsBinding.isInReview = false;
        LoadMenus(canvas =>
        {
            // The manager is needed for its Instance, which holds the attempts counter, but is
            // disabled as a component.
            canvas.Add<GameManager>().Enabled = false;
            canvas.Add(prompt);
        });
        return prompt;
    }
}
