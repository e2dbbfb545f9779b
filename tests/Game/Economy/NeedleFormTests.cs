/*
 * Drives a MultiplierIndicator by hand in the opened main scene and checks where its pointer,
 * lights and passing marker end up. The constructor opens the scene and makes one canvas, on which
 * the tests hang the pieces they need. Start then attaches the indicator, lets a frame pass and
 * begins the count, so every field must be filled in before that call.
 */
namespace Vaulters.Game.Tests.Economy;

public sealed class NeedleFormTests : MainSceneTest
{
    private readonly SceneObject parts;

    public NeedleFormTests()
    {
        Open();
        parts = UiCanvas.Create("Parts").Owner;
    }

    /// <summary>
    /// Slots lie 80 apart. At 15 past the middle slot the needle returns to 0, while at 25 it goes
    /// on to slot 3 at 80, unless going back is allowed.
    /// </summary>
    [Theory]
    [InlineData(15, false, 4, 0)]
    [InlineData(25, false, 5, 80)]
    [InlineData(25, true, 4, 0)]
    public void A_needle_well_past_its_rest_settles_on_the_slot_ahead(float stoppedAt, bool mayGoBack, int multiplier, float rest)
    {
        var pointer = parts.AddRect("Pointer").Transform;
        var needle = Start(new MultiplierIndicator
        {
            indicatorMoveTrans = pointer,
            indicatorMoveFinallyPos = [-160, -80, 0, 80, 160],
            indicatorMoveFinallyCanBack = mayGoBack,
        });
        RunUntil(() => needle.CurrentIndex == 2);
        // Overwriting the position makes the overshoot exact, whatever the frame left behind.
        pointer.LocalPosition = new(stoppedAt, 0, 0);

        needle.StopCounter(playIndexAnim: true);
        Assert.Equal(multiplier, needle.GetCurrentMultiplier());
        RunSeconds(2);
        Assert.Equal(rest, pointer.LocalPosition.X);
    }

    [Fact]
    public void The_gauge_fades_behind_its_head_and_only_the_chosen_slot_is_marked()
    {
        var gauge = parts.AddRect("Gauge");
        Image[] lights = [.. Enumerable.Range(0, 4).Select(_ => gauge.AddRect("Light").Add<Image>())];
        UIRadarTarget[] marks =
            [.. Enumerable.Range(0, 2).Select(_ => parts.Add(new UIRadarTarget { icon = parts.AddRect("Icon").Add<Image>() }))];
        Start(new MultiplierIndicator
        {
            indicatorImagesParent = gauge.Transform,
            indicatorAlphaTargetCurve = Curve.Constant(0.375f),
            powerMultiplierIndexCurve = Curve.Constant(1),
            fadeOutCount = 2,
            minMaxAlpha = new(0.5f, 1),
            radarTargets = marks,
        });
        RunFrames(1);

        // Light 1 is the head. The one behind it has 0.75, halfway between the alpha limits 0.5
        // and 1.
        Assert.Equal([0.75f, 1, 0.5f, 0], lights.Select(light => light.Colour.A));
        Assert.Equal([false, true], marks.Select(mark => mark.icon.Owner.IsActive));
    }

    [Fact]
    public void The_blenders_marker_waits_for_the_video_button_and_passes_once()
    {
        var marker = parts.AddRect("Marker").Transform;
        Start(new MultiplierIndicator { indicatorBlenderTrans = marker, blender = parts.Add<Blender>() });
        RunSeconds(1);
        Assert.Equal(0, marker.LocalPosition.Y);

        Page.videoButtonAnim.Show();
        // Five seconds outlast the pass, so a marker that started over would not be resting at
        // -900.
        RunSeconds(5);
        Assert.Equal(-900, marker.LocalPosition.Y);
    }

    private MultiplierIndicator Start(MultiplierIndicator needle)
    {
        parts.Add(needle);
        RunFrames(1);
        needle.StartCounter();
        return needle;
    }
}
