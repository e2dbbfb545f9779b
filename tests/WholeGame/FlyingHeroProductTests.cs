/*
 * Drives the game variants in which a hero flies, each with a save folder made for the same
 * variant as its process. The tests accept the consent, start a run, hold the finger, then read
 * positions, speeds or texts from the returned state. In positions, index 0 is sideways, 1 is
 * height and 2 is the way forward.
 */
namespace Vaulters.WholeGame.Tests;

public sealed class FlyingHeroProductTests
{
    [Theory]
    [InlineData("Elm")]
    [InlineData("Ginkgo")]
    [InlineData("Larch")]
    public void A_held_finger_takes_the_hero_off_the_tower_and_down_the_valley_while_his_disc_stays_on_the_deck(string variant)
    {
        using var save = new SaveFolder(variant);
        using var game = new GameProcess(save, variant);
        game.Tap("accept");
        // Taken before the run starts, as the point from which both the disc and the hero are
        // measured.
        var start = game.Do("until button play").Vehicle!.Position;
        var state = game.Do("tap play", "wait 0.3", "hold", "wait 8");

        var (disc, hero) = (state.Vehicle!.Position, state.Driver!.Position);
        Assert.InRange((new Vector3(disc) - new Vector3(start)).Length(), 0, 0.5f);
        Assert.True(hero[2] - start[2] > 80, $"He flew {hero[2] - start[2]} m.");
        // Start minus hero, so a positive figure is a descent: from 100 m down to 70 m gives 30
        // and passes.
        Assert.InRange(start[1] - hero[1], 10, 60);
        Assert.True(state.InGameplay);
    }

    /// <summary>He leaps from a standing start and never lands, so of the ramp jump's awards only the time in the air is his.</summary>
    [Theory]
    [InlineData("Elm")]
    [InlineData("Larch")]
    public void A_flight_pays_for_its_air_time_and_raises_no_take_off_speed_or_landing_distance(string variant)
    {
        using var save = new SaveFolder(variant);
        using var game = new GameProcess(save, variant);
        game.Tap("accept");
        game.Do("until button play", "tap play", "wait 0.3", "hold");

        var shown = new HashSet<string>();
        // Looks 24 times, 0.25 s apart, over 6 s of flight, and keeps every text seen, since an
        // award may be gone by the end.
        for (var step = 0; step < 24; step++)
            shown.UnionWith(game.Do("wait 0.25").Texts);

        Assert.Contains("AIR TIME", shown);
        Assert.DoesNotContain("JUMP SPEED", shown);
        Assert.DoesNotContain("LANDING DISTANCE", shown);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_superhero_drifts_as_he_rolls_from_his_second_pass_through_the_places_on(int passesDone, bool drifts)
    {
        using var save = new SaveFolder("Larch");
        using var game = new GameProcess(save.Storing(("TotalLoopCount", passesDone)), "Larch");
        game.Tap("accept");
        // Both cases make the same finger move, so only the stored pass count can account for the
        // difference in sideways speed.
        var sideways = game.Do("until button play", "tap play", "wait 0.3", "hold", "wait 2", "move 940 960", "wait 3")
            .Driver!.Velocity[0];

        if (drifts)
            Assert.True(sideways < -2, $"He went {sideways} m/s sideways.");
        else
            Assert.InRange(sideways, -0.5f, 0.5f);
    }

    [Fact]
    public void The_flying_games_word_their_lesson_as_flight_and_the_jetpack_game_keeps_its_own()
    {
        // Contains compares whole texts here, so the line break and the comma must match too.
        Assert.Contains("HOLD TO FLY,\nDRAG TO STEER", Lesson("Elm"));
        Assert.Contains("HOLD TO DRIVE\nAND BOOST", Lesson("Olive"));
    }

    private static IReadOnlyList<string> Lesson(string variant)
    {
        using var save = new SaveFolder(variant);
        using var game = new GameProcess(save, variant);
        game.Tap("accept");
        // Nothing is held after the tap on play, so the lesson is read before the player has acted
        // on it.
        return game.Do("until button play", "tap play", "wait 0.5").Texts;
    }
}
