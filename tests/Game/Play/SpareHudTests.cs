/*
 * Assembles small HUD components on bare scene objects, steps the engine by frames or seconds, and
 * reads back the positions, flags and texts they produce. The gear stick and target counter tests
 * open a level first, because they go through the game's managers and level data; the others add
 * their objects without opening one. Progress depends on simulated time or input, so each check
 * follows a run of frames.
 */
namespace Vaulters.Game.Tests.Play;

/// <summary>The HUD parts that no shipped scene carries.</summary>
public sealed class SpareHudTests : PlayTest
{
    [Fact]
    public void The_gear_stick_crosses_the_gate_only_through_neutral()
    {
        Open();
        // Two columns at X -1 and 1. First to second gear stays in the left column, but (-1, -1)
        // to (1, 1) changes column: a straight diagonal would pass (-0.5, -0.5), which is neither
        // near Y 0 nor near a column, and fail.
        Vector2[] gears = [new(-1, 1), new(-1, -1), new(1, 1)];
        var handle = new SceneObject("Handle").Transform;
        new SceneObject("Gearbox").Add(new GearboxPanel { handle = handle, gearsPos = [.. gears], gearsMaxSpeed = [10, 30, 31] });
        GameManager.Instance.StartGameplay();
        Hold(true);

        foreach (var gear in gears)
        {
            // The gate rule is asserted inside the polled condition, so it is tested at each step
            // of the travel and not only on arrival.
            RunUntil(() =>
            {
                var at = handle.LocalPosition;
                Assert.True(MathF.Abs(at.Y) < 0.1f || MathF.Abs(at.X) > 0.9f, $"The stick left the gate at {at}.");
                return Vector2.Distance(at.XY, gear) < 0.01f;
            });
        }
    }

    [Fact]
    public void A_hint_swings_wider_only_after_the_player_has_been_idle()
    {
        var hint = new SceneObject("Hint").Add<AnimatedObject>();
        hint.Owner.Add(new IncreasePositionMultiplier { increaseSpeed = 10, decreaseSpeed = 10 });

        // State carries over from row to row. Four idle seconds leave the swing at 1, and a touch
        // restarts the count, so four more still leave it at 1; three further seconds make seven
        // and widen it to 2. Without the restart, the second wait would already be at eight.
        foreach (var (held, seconds, swing) in new[] { (false, 4, 1), (true, 1, 1), (false, 4, 1), (false, 3, 2), (true, 2, 1) })
        {
            Hold(held);
            RunSeconds(seconds);
            Assert.Equal(swing, hint.positionCurveMultiplier, tolerance: 0.01f);
        }
    }

    [Fact]
    public void The_enemys_marker_pops_up_late_and_goes_at_the_win()
    {
        var pop = new SceneObject("Marker").Add<AnimatedObject>();
        pop.Owner.Add(new EnemyIndicator { scale = pop });
        // The two waits bracket the delay: nothing moves at 1.4 s, and the pop has begun by 1.6 s.
        RunSeconds(1.4f);
        Assert.False(pop.isAnimating);
        RunSeconds(0.2f);
        Assert.True(pop.isAnimating);

        GameManager.win = true;
        RunFrames(1);
        Assert.False(pop.Owner.IsActive);
    }

    [Fact]
    public void The_race_bar_carries_both_racers_and_reuses_its_marks()
    {
        var bar = new SceneObject("Bar");
        var marks = new SceneObject("Marks", bar);
        var (player, opponent) = (At(0, bar), At(0, bar));
        var distances = bar.Add(new DistanceManager
        {
            startTrans = At(-100, bar),
            endTrans = At(100, bar),
            barImage = new Image(),
            middleObjects = [player],
            opponentMiddleObjects = [opponent],
            marker = At(0, marks),
        });
        RunFrames(1);
        // The track runs from -100 to 100. A distance of 100 out of 400 is a quarter, so the
        // player stands at -100 + 0.25 * 200 = -50 and the bar fills to 0.25. The opponent's 900
        // exceeds the course and stops at the end, 100.
        distances.SetDistance(100, 400);
        distances.SetOpponentDistance(900, 400);
        // The first call needs three marks and the second two. The spare third mark is switched
        // off and kept, which the expected list shows as null.
        distances.SetMarkers([100, 200, 300], 400);
        distances.SetMarkers([200, 400], 400);

        Assert.Equal((-50, 100, 0.25f), (player.LocalPosition.X, opponent.LocalPosition.X, distances.barImage!.FillAmount));
        Assert.Equal([0, 100, null], marks.Transform.Children.Select(mark => mark.Owner.IsActive ? mark.LocalPosition.X : (float?)null));

        static Transform At(float x, SceneObject parent)
        {
            var point = new SceneObject("Point", parent).Transform;
            point.LocalPosition = Vector3.Right * x;
            return point;
        }
    }

    [Theory]
    [InlineData(0, 0, "TARGET 1/3")]
    [InlineData(5, 2, "TARGET 3/3")]
    [InlineData(-1, 0, "TARGET 1/3")]
    public void The_target_counter_counts_the_levels_variants_from_one(int stored, int shown, string counted)
    {
        Open();
        // With three variants, a stored 5 lands on index 2 and reads 3/3, while -1 lands on index
        // 0 and reads 1/3.
        Levels.CurrentVariantIndex = stored;
        var label = new SceneObject("Counter").Add<TextWidget>();
        label.Owner.Add(new LevelVariantText { variantTxt = label });
        var variants = new SceneObject("Variants");
        for (var i = 0; i < 3; i++)
            _ = new SceneObject($"Variant {i}", variants);
        var level = variants.Add(new LevelVariants { variantParent = variants.Transform });
        RunFrames(1);

        Assert.Equal(counted, label.Text, ignoreCase: true);
        Assert.Equal([$"Variant {shown}"], level.variants.Where(variant => variant.IsActive).Select(variant => variant.Name));
    }
}
