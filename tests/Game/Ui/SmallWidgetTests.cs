/*
 * Tries small interface parts one by one on a shared canvas: blinking, key and pointer input,
 * layout, previews, tweens, the race bar and the grouping of digits. Most tests place a widget
 * with Rect, let frames or seconds run so that it can act, and then read the state it left. The
 * canvas is a field, and xUnit makes a new instance of the class for each test, so widgets do not
 * pile up on it.
 */
namespace Vaulters.Game.Tests.Ui;

public sealed class SmallWidgetTests : EngineTest
{
    private readonly UiCanvas canvas = UiCanvas.Create("Canvas");

    [Fact]
    public void A_blink_follows_game_time()
    {
        var image = Rect().Add<Image>();
        image.Owner.Add<ButtonBlink>();

        RunSeconds(1);
        Assert.False(image.Enabled);
        // With time stopped a second passes without a change. The 0.75 seconds after it bring the
        // image back, at 1.75 seconds of game time.
        Time.Scale = 0;
        RunSeconds(1);
        Assert.False(image.Enabled);
        Time.Scale = 1;
        RunSeconds(0.75f);
        Assert.True(image.Enabled);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_held_key_taps_its_button_once_unless_it_is_only_for_designers(bool onlyInEditor, int expected)
    {
        var taps = 0;
        var button = Rect().Add<Button>();
        button.Clicked.AddListener(() => taps++);
        button.Owner.Add(new ButtonKey { useOnlyInEditor = onlyInEditor, key = Key.Escape });

        // The key stays down for all five frames, so one tap shows that the press counts and not
        // the holding.
        Keyboard.Report(Key.Escape, held: true);
        RunFrames(5);

        Assert.Equal(expected, taps);
    }

    [Fact]
    public void Pressed_and_released_looks_follow_the_pointer()
    {
        var (down, up, pressedLook) = (Rect(), Rect(), Rect());
        canvas.Owner.Add<UiEventSystem>();
        canvas.Owner.Add(new EnableOnInput { inputDownObject = down, inputUpObject = up });
        var button = Rect().Add(new ButtonState { useScale = true, downScale = new(0.9f), downObjects = [pressedLook] });
        button.Owner.Add(new Image { TakesPointer = true });
        (bool, bool, bool, float) Looks() => (down.IsActive, up.IsActive, pressedLook.IsActive, button.Transform.LocalScale.X);
        RunFrames(2);
        Assert.Equal((false, false, false, 1), Looks());

        Pointer.Report(Screen.Centre, held: true);
        RunFrames(2);
        Assert.Equal((true, false, true, 0.9f), Looks());

        Pointer.Report(Screen.Centre, held: false);
        RunFrames(2);
        Assert.Equal((false, true, false, 1), Looks());
    }

    [Fact]
    public void A_stretched_rectangle_is_clamped_once()
    {
        // Stretched over the canvas, the rectangle is cut to 300 in width, while its height stays
        // that of the screen because the limit of 9999 is out of reach.
        var clamp = Rect().Add(new ImageRectClamp { minSize = new(50), maxSize = new(300, 9999) });
        (clamp.UiRect.AnchorMin, clamp.UiRect.AnchorMax, clamp.UiRect.SizeOffset) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        RunFrames(2);
        Assert.Equal(new Vector2(300, Screen.Height), clamp.UiRect.Size);

        // A size of 500 is over the limit of 300 but must survive being switched off and on, which
        // shows that the clamp does not run a second time.
        clamp.UiRect.Size = new(500);
        clamp.Owner.SetActive(false);
        clamp.Owner.SetActive(true);
        RunFrames(2);
        Assert.Equal(new Vector2(500), clamp.UiRect.Size);
    }

    [Fact]
    public void A_refreshed_layout_comes_back_even_when_hidden_meanwhile()
    {
        var layout = Rect().Add<StackLayout>();
        // Adding the refresher switches the layout off at once, to be switched on again in a later
        // frame. Hiding the object in between could break off that wait and leave the layout off
        // for good.
        layout.Owner.Add(new LayoutRefreshOnEnable { refreshOnEnable = true });
        Assert.False(layout.Enabled);

        layout.Owner.SetActive(false);
        layout.Owner.SetActive(true);
        RunFrames(2);
        Assert.True(layout.Enabled);
    }

    [Fact]
    public void A_tiling_image_wraps_round()
    {
        var image = Rect().Add<TextureImage>();
        // After 1.5 seconds the offset would be 1.5 by 0.3. The whole turn is dropped, which
        // leaves 0.5 by 0.3, give or take a frame's worth of movement.
        image.Owner.Add(new TilingImage { tilingSpeed = new(1, 0.2f) });

        RunSeconds(1.5f);

        Assert.Equal(0.5, image.UvArea.X, 0.02);
        Assert.Equal(0.3, image.UvArea.Y, 0.02);
    }

    [Fact]
    public void A_preview_renders_only_while_it_is_shown_and_at_the_size_asked_for()
    {
        var (camera, image) = (new SceneObject("Camera").Add<Camera>(), Rect().Add<TextureImage>());
        var preview = Rect().Add(new RenderToTextureScript { startStopOnEnable = true, previewCamera = camera, previewTexture = [image] });
        // Being enabled is not enough to start rendering: until StartRender has given a size, the
        // camera is kept off.
        RunFrames(1);
        Assert.False(camera.Enabled);

        preview.StartRender(64, 32, antiAliasing: 1);
        Assert.True(camera.Enabled && image.Texture is { Width: 64, Height: 32 } && image.Texture == camera.target);

        // Hiding takes the target away from the camera, and showing must bring back one that the
        // image and the camera share, without another call to StartRender.
        preview.Owner.SetActive(false);
        Assert.True(camera is { Enabled: false, target: null });
        preview.Owner.SetActive(true);
        Assert.True(camera.Enabled && image.Texture == camera.target);
    }

    [Fact]
    public void Points_land_on_the_canvas_measured_from_its_centre()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        RunFrames(1);

        // The far corner of the screen lands half a screen from the middle, so canvas points count
        // from the centre and not from a corner.
        Assert.Equal(Screen.Size / 2, canvas.ScreenToCanvas(Screen.Size));
        Assert.Equal(0, canvas.WorldToCanvas(new(0, 0, 10), camera).Length(), 0.01);
        Assert.True(canvas.WorldToCanvas(new(1, -1, 10), camera) is { X: > 0, Y: < 0 });
    }

    [Fact]
    public void Tweens_play_on_their_boards_and_back_on_the_others()
    {
        canvas.Owner.Add<BoardManager>();
        var tween = Rect().Add(new AnimatedObject { useScale = true });
        // The tween grows to full scale on the settings board; on a board that is not listed the
        // reverse animation takes it back to zero.
        tween.Owner.Add(new AnimatedObjectStateEnabler { enableOnBoards = [BoardManager.Board.settings], useReverseAnimations = true });

        BoardManager.Instance.ShowBoard(BoardManager.Board.settings);
        RunSeconds(3);
        Assert.Equal(Vector3.One, tween.Transform.LocalScale);

        BoardManager.Instance.ShowBoard(BoardManager.Board.carSelect);
        RunSeconds(3);
        Assert.Equal(Vector3.Zero, tween.Transform.LocalScale);
    }

    [Fact]
    public void An_idle_hint_swings_wider_only_inside_its_area_and_calms_down_under_a_finger()
    {
        var (topLeft, bottomRight) = (new SceneObject("Start").Transform, new SceneObject("End").Transform);
        (topLeft.Position, bottomRight.Position) = (new(-1, 1, 0), new(1, -1, 0));
        var hint = new SceneObject("Hint").Add<AnimatedObject>();
        hint.Transform.Position = new(5, 0, 0);
        hint.Owner.Add(new IncreasePositionMultiplier { startAreaPoint = topLeft, endAreaPoint = bottomRight });
        // Eight seconds outside the area must not count towards the idle time. After the move
        // inside, the multiplier is still exactly 1 at 4.9 seconds and close to 2 four seconds
        // later.
        RunSeconds(8);

        hint.Transform.Position = Vector3.Zero;
        RunSeconds(4.9f);
        Assert.Equal(1, hint.positionCurveMultiplier);
        RunSeconds(4);
        Assert.InRange(hint.positionCurveMultiplier, 1.9, 2);

        // The hint stays inside its area, so the held pointer alone brings the multiplier back
        // towards 1.
        Pointer.Report(Screen.Centre, held: true);
        RunSeconds(4);
        Assert.InRange(hint.positionCurveMultiplier, 1, 1.1);
    }

    [Fact]
    public void The_race_bar_reuses_its_markers_and_keeps_its_sliders_between_its_ends()
    {
        var (end, slider, marks) = (Rect().Transform, Rect().Transform, Rect());
        end.LocalPosition = new(200, 0, 0);
        var bar = Rect().Add(new DistanceManager
        {
            startTrans = Rect().Transform,
            endTrans = end,
            opponentMiddleObjects = [slider],
            marker = marks.AddRect("Marker").Transform,
        });
        RunFrames(1);

        // On a bar 200 long these markers stand at 20, 40 and 60. The next call moves the first
        // two to 50 and 100 and only switches off the third, which keeps its place at 60. The
        // template is one of the three children.
        bar.SetMarkers([10, 20, 30], 100);
        bar.SetMarkers([25, 50], 100);
        // A distance of 150 out of 100 would put the slider at 300, so it is held at the end, 200.
        bar.SetOpponentDistance(150, 100);

        Assert.Equal([(50, true), (100, true), (60, false)],
            marks.Transform.Children.Select(mark => (Scalar.RoundToInt(mark.LocalPosition.X), mark.Owner.IsActive)));
        Assert.Equal(200, slider.LocalPosition.X);
    }

    /// <summary>
    /// Gives a fresh child of the canvas at its centre, so a pointer reported at the middle of the
    /// screen falls on it.
    /// </summary>
    private SceneObject Rect() => canvas.Owner.AddRect("Rect", Placement.Centred(100, 100));

    [Theory]
    [InlineData("en-US", "German", "1.236")]
    [InlineData("de-DE", "English", "1,236")]
    [InlineData("en-US", "French", "1\u202f236")]
    public void Amounts_are_grouped_by_the_language_the_player_chose_not_the_computers(string machine, string chosen, string shown)
    {
        // The machine's culture is set before Core starts and differs from the chosen language in
        // each case, so a result that followed the machine would show the wrong mark. French
        // groups with a narrow no-break space, U+202F.
        Machine.Culture = new System.Globalization.CultureInfo(machine);
        Core.Start();
        Core.Localization.SetActiveLanguage(chosen);

        Assert.Equal(shown, 1236.Grouped());
    }

    [Fact]
    public void Every_language_groups_digits_with_marks_the_font_can_draw()
    {
        Core.Start();
        foreach (var language in Core.Localization.GetAllLanguages())
        {
            Core.Localization.SetActiveLanguage(language);
            // Seven digits need two grouping marks, and each character written is looked up in the
            // font, since some languages group with unusual spaces.
            var shown = 1236547.Grouped();
            Assert.All(shown, mark => Assert.True(Font.Default.HasCharacter(mark), $"{language.Name} writes {shown}"));
        }
    }
}
