using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Screens;

/// <summary>The pictures of the first three runs' lessons.</summary>
public static class TutorialScreen
{
    private const float ShadeAlpha = 0.6f;

    /// <summary>Where the hand lesson's words begin, clear of the speedometer and the boost bar.</summary>
    private const float HandLessonFloor = 400;

    /// <summary>The hand stands higher, clear of the steering wheel that comes in at the right edge with the jump.</summary>
    private const float HandFloor = RunScreen.SteeringTop + Theme.Gap;

    /// <summary>What the hand and its margins take at the right of the words.</summary>
    private const float HandSpace = Theme.Margin + 260 + Theme.Gap;

    private const float TickSide = 120;

    /// <param name="engine">The engine's upgrade button, where it stands while the menu is shown.</param>
    /// <param name="boost">The boost's, next to it; none in a shop without a boost track, where the lesson asks for the engine alone.</param>
    public static void Build(SceneObject canvas, SceneObject engine, SceneObject? boost)
    {
        var screen = canvas.AddRect("Tutorial");
        var tutorial = screen.Add(new GameTutorial { setZeroPosAtCreation = false, handTutorialDisableWhenBoostEnd = true });
        AddHandLesson(screen, tutorial);

        var engineArea = engine.UiRect.ScreenArea;
        var boostArea = boost?.UiRect.ScreenArea ?? engineArea;
        var margin = new Vector2(Theme.Gap / 2);
        var (low, high) = (Vector2.Min(engineArea.Min, boostArea.Min) - margin, Vector2.Max(engineArea.Max, boostArea.Max) + margin);
        tutorial.thirdTutorialBlockInputs = [ShadeAround(screen, low, high)];
        var words = screen.AddRect("Upgrade lesson", Placement.AcrossBottom(high.Y + 200, 220, Theme.Margin));
        words.AddLabel(boost is null ? "tutorial_upgrade_engine" : "tutorial_upgrade", Placement.Fill(), TextLook.Loud(72).Wrapped());
        tutorial.thirdTutorialAnims = [words.AddSlide(AnimDirection.left)];
        tutorial.thirdTutorialEnableForEngineUpgrade = [PointAt(screen, engineArea)];
        tutorial.thirdTutorialShowWhenEngineUpgrade = TickOver(screen, engineArea);
        if (boost is null)
            return;

        tutorial.thirdTutorialEnableForBoostUpgrade = [PointAt(screen, boostArea)];
        tutorial.thirdTutorialShowWhenBoostUpgrade = TickOver(screen, boostArea);
    }

    private static void AddHandLesson(SceneObject screen, GameTutorial tutorial)
    {
        var shade = screen.AddRect("Shade").Add(new Image { Colour = Theme.Ink.WithAlpha(0.3f) });
        tutorial.handTutorialImageAnims = [shade.AddFade()];

        // The top of the screen is the distance counter's and the target arrow's, and the middle the driver's: the words and the hand
        // stand side by side on the open road below the vehicle, over the boost bar, and leave downwards, away from the counter.
        var lesson = screen.AddRect("Hand lesson");
        lesson.AddLabel("tutorial_hold",
            Placement.At(Anchor.BottomLeft, Theme.Margin, HandLessonFloor, Screen.Width - 2 * Theme.Margin - HandSpace, 264),
            TextLook.Loud(72).Wrapped());
        var hand = lesson.AddRect("Hand", Placement.At(Anchor.BottomRight, -2 * Theme.Margin, HandFloor, 260, 300));
        Pulse(hand.AddIcon("ring", Placement.At(Anchor.Bottom, -14, 170, 130, 130), Theme.Gold), 1.35f);
        Pulse(hand.AddIcon("hand", Placement.At(Anchor.Bottom, 0, 0, 260, 260)), 0.88f);
        tutorial.handTutorialAnims = [lesson.AddSlide(AnimDirection.down)];
    }

    /// <summary>Darkens and blocks the whole screen but one opening.</summary>
    private static SceneObject ShadeAround(SceneObject screen, Vector2 low, Vector2 high)
    {
        var shade = screen.AddRect("Input blockers");
        (Vector2 From, Vector2 To)[] sides =
        [
            (Vector2.Zero, new(Screen.Width, low.Y)), (new(0, high.Y), Screen.Size), (new(0, low.Y), new(low.X, high.Y)),
            (new(high.X, low.Y), new(Screen.Width, high.Y)),
        ];
        foreach (var (from, to) in sides)
            shade.AddRect("Side", Covering(from, to)).AddDimmer(ShadeAlpha);
        return shade;
    }

    private static SceneObject PointAt(SceneObject screen, Rect button)
    {
        var hand = screen.AddIcon("hand", Placement.At(Anchor.BottomLeft, button.Centre.X - 90, button.Max.Y - 10, 180, 180));
        hand.Transform.LocalEuler = new(0, 0, 180);
        Pulse(hand, 1.18f);
        return hand.Owner;
    }

    /// <summary>Also keeps the button from being bought twice with the coins meant for the other.</summary>
    private static List<GuiImageAnim> TickOver(SceneObject screen, Rect button)
    {
        // Over the medal, so that the new level below it can be read.
        var tick = new Vector2(button.Centre.X, button.Max.Y - UpgradeCards.MedalCentre);
        var cover = screen.AddBox("Bought", Covering(button.Min, button.Max), Theme.Ink.WithAlpha(ShadeAlpha));
        cover.TakesPointer = true;
        return [cover.AddFade(),
            screen.AddIcon("check", Covering(tick - new Vector2(TickSide / 2), tick + new Vector2(TickSide / 2))).AddFade()];
    }

    private static Placement Covering(Vector2 from, Vector2 to) =>
        Placement.At(Anchor.BottomLeft, from.X, from.Y, to.X - from.X, to.Y - from.Y);

    private static void Pulse(Image picture, float scale) =>
        picture.Owner.Add(new ScaleButton
        {
            animCurve = Curve.Eased((0, 1), (0.45f, scale), (0.9f, 1)), curveDuration = 0.9f, useIndependentTime = true,
        });
}
