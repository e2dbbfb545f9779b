/*
 * Checks decorative components by building them in code inside the running main scene: a
 * certificate, air coins, a progress picture, an enemy marker, titles, a gear stick and a posed
 * prop. Each test opens the scene first, attaches its component to objects from Part and Tween,
 * and then drives the game or the clock and reads the component's state.
 */
namespace Vaulters.Game.Tests.Economy;

/// <summary>Parts that other products place in the main scene.</summary>
public sealed class DecorationTests : MainSceneTest
{
    /// <summary>
    /// The certificate has three places. Two loops fill two of them and stamp index 1, while a
    /// fourth loop finds no room and shows nothing at all.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null)]
    [InlineData(2, 2, 1)]
    [InlineData(4, 0, null)]
    public void The_certificate_stamps_the_latest_loop_while_it_has_room(int loops, int checkmarks, int? stamped)
    {
        Store(("TotalLoopCount", loops));
        Open();
        var certificate = Part().Add(new ResultPageCertyficat
        {
            checkmarks = [Part().Add<Image>(), Part().Add<Image>(), Part().Add<Image>()],
            stempelAnim = [Part(), Part(), Part()],
            container = Part(),
        });
        int Checked() => certificate.checkmarks.Count(mark => mark.Enabled && mark.Owner.IsActive);

        RunSeconds(1);
        // The newest checkmark comes late: after one second it is still missing, and at 2.2
        // seconds all are shown.
        Assert.Equal(Math.Max(checkmarks - 1, 0), Checked());
        Assert.Equal(stamped ?? -1, certificate.stempelAnim.FindIndex(stamp => stamp.IsActive));
        RunSeconds(1.2f);
        Assert.Equal(checkmarks, Checked());
    }

    [Fact]
    public void Coins_of_the_air_are_counted_but_not_paid_and_leave_with_the_result_page()
    {
        Open();
        (Coins.airCoinsTxt, Coins.airCoinsInAnim) = (Part().Add<TextWidget>(), Part().Add<AnimatedObject>());
        Game.StartGameplay();

        Coins.AddAirCoins(700);
        Coins.AddAirCoins(500);
        // 700 and 500 add up in the display, while the balance stays 0.
        Assert.Equal(("+1,200", 0u, false), (Coins.airCoinsTxt.Text, Coins.coinValueFast, Coins.airCoinsInAnim.isReversing));

        Game.EndGameplay();
        Assert.True(Coins.airCoinsInAnim.isReversing);
    }

    [Theory]
    [InlineData(true, 0.25f)]
    [InlineData(false, 0)]
    public void The_next_levels_picture_fills_by_one_variant_for_a_hit_target(bool isHit, float fill)
    {
        Open();
        var variants = Part();
        for (var i = 0; i < 4; i++)
            variants.AddRect("Variant");
        // With four variants, one hit target is worth 1/4, the 0.25 expected above; a miss adds
        // nothing.
        variants.Add(new LevelVariants { variantParent = variants.Transform });
        (Page.useNextLevelProgressAnim, Page.nextImageButton) = (true, Part().Add<Image>());

        Game.StartGameplay();
        // Set between the start and the end of the run, so the result page finds them when it is
        // built up.
        GameManager.win = FinishTarget.IsDone = isHit;
        Game.EndGameplay();
        RunUntil(() => Page.getButtonAnim.show);

        Assert.Equal(fill, Page.nextImageButton.FillAmount);
    }

    [Fact]
    public void A_won_run_hides_the_enemys_marker_and_plays_the_titles_in_order_once()
    {
        Open();
        var enemy = Part().Add(new EnemyIndicator { scale = Tween() });
        var title = Part().Add(new CongraculationTitle { endGameAnim = Tween(), anims = [Tween(), Tween(), Tween()] });
        // The marker's animation does not start at once, so the test waits until it is running;
        // otherwise hiding it would prove little.
        RunSeconds(1.6f);
        Assert.True(enemy.scale.isAnimating);

        Game.StartGameplay();
        GameManager.win = true;
        Game.EndGameplay();
        title.InvokeAnim(0);
        // Stopping the first title makes a replay visible: if the second call started it again,
        // the first flag below would be true.
        title.anims[0].Disable();
        title.InvokeAnim(1);
        RunFrames(1);

        Assert.Equal((false, true), (enemy.Owner.IsActive, title.endGameAnim!.isAnimating));
        Assert.Equal([false, true, false], title.anims.Select(anim => anim.isAnimating));
    }

    [Fact]
    public void The_gear_stick_changes_column_only_on_the_neutral_line()
    {
        Open();
        var handle = Part().Transform;
        // The two gears lie in opposite corners, so the stick has to cross from column -1 to
        // column 1.
        Part().Add(new GearboxPanel { handle = handle, gearsPos = [new(-1, 1), new(1, -1)], gearsMaxSpeed = [1000, 2000] });
        Game.StartGameplay();
        RunUntil(() => handle.LocalPosition == new Vector3(-1, 1, 0), seconds: 2);

        // A top speed below zero is exceeded even when standing still, which forces the change to
        // the second gear.
        Stage.Find<GearboxPanel>()!.gearsMaxSpeed[0] = -1;
        RunUntil(() =>
        {
            // Checked each time the condition is polled, not just at the end: the stick is either
            // near a column or near the neutral line, so a diagonal shortcut would fail.
            Assert.True(handle.LocalPosition is { X: < -0.9f or > 0.9f } or { Y: > -0.1f and < 0.1f });
            return handle.LocalPosition == new Vector3(1, -1, 0);
        }, seconds: 2);
    }

    [Fact]
    public void An_object_takes_the_first_pose_that_names_the_vehicle_and_its_own_for_any_other()
    {
        Open();
        var garage = NewCarCounterManager.Instance;
        List<string> starter = [garage.SelectedCarSettings.name];
        // The first action names no vehicle and is skipped. The last two both name the starter,
        // and the earlier one, Up, must win.
        var prop = Part().Add(new CustomCarAction
        {
            customActions =
                [new(), new() { triggerOnCarNames = starter, customLocPos = Vector3.Up }, new() { triggerOnCarNames = starter }],
        });
        // Set before the first frame, so that this is the pose the object has to return to.
        prop.Transform.LocalPosition = Vector3.One;
        RunFrames(1);
        Assert.Equal(Vector3.Up, prop.Transform.LocalPosition);

        garage.ChangeCar(1, wasFromClick: true);
        // The new vehicle is not ready as soon as it is chosen, so the pose is checked only after
        // loading.
        RunUntil(() => garage.IsCarLoaded);
        Assert.Equal(Vector3.One, prop.Transform.LocalPosition);
    }

    private static SceneObject Part() => UiCanvas.Create("Parts").Owner.AddRect("Part");

    private static AnimatedObject Tween() => Part().Add<AnimatedObject>();
}
