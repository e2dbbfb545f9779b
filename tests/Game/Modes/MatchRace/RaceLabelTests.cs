/*
 * Checks the texts and tags around a race: the opponent's name and flag, the wording for perfect
 * switches and the name tag that follows a racer. The Names helper builds an OpponentNames from a
 * short list and two flag groups. The label tests load a race, attach the component with its
 * pieces, let a frame pass and then call the methods that report race events. Results are read
 * from the same objects the test handed in, such as wordings, pips and the arrow.
 */
namespace Vaulters.Game.Tests.Modes.MatchRace;

public sealed class RaceLabelTests : RaceTest
{
    private static readonly Sprite Stars = Picture("stars"), Maple = Picture("maple"), Anchor = Picture("anchor");

    [Fact]
    public void The_opponent_takes_a_name_of_its_flags_group_without_a_stray_carriage_return()
    {
        // Thirty names are given but the groups cover only 0 to 19, so a name from the last ten
        // would show that a group's range was ignored.
        var names = Names(string.Join("\r\n", Enumerable.Range(0, 30).Select(i => $"Racer{i}")));

        for (var seed = 0; seed < 30; seed++)
        {
            Dice.Seed(seed);
            var opponent = names.GenerateOpponentParams();
            Assert.True(opponent.IsReady);
            // Needs its own check, because int.Parse below accepts trailing white space and would
            // let a carriage return through.
            Assert.DoesNotContain('\r', opponent.nick);
            var number = int.Parse(opponent.nick["Racer".Length..], System.Globalization.CultureInfo.InvariantCulture);
            // The Stars flag belongs to the first group alone, so the flag tells which range the
            // name must come from. The end of a range is exclusive: 10 is already in the second
            // group.
            Assert.InRange(number, opponent.flag == Stars ? 0 : 10, opponent.flag == Stars ? 9 : 19);
        }
    }

    [Fact]
    public void Offline_the_opponent_has_no_name_and_the_player_gets_the_flag_of_the_region()
    {
        App.IsOnline = false;
        var names = Names("Ann\nBo");

        Assert.False(names.IsOpponentReady);
        // Stars is the flag listed for "us" and Anchor the one for "DEFAULT", so this shows that
        // the region was matched and the fallback was not used.
        Assert.Same(Stars, names.RegionFlag);
    }

    [Fact]
    public void A_group_without_flags_or_names_gives_an_opponent_who_is_not_ready()
    {
        // The range 3 to 9 lies beyond the single name and the group has no flags, so neither half
        // of an opponent can be drawn.
        var names = new SceneObject("Names").Add(new OpponentNames { namesFile = "Ann", flagParams = [new() { nameStartID = 3, nameEndID = 9 }] });
        Assert.False(names.IsOpponentReady);
    }

    [Fact]
    public void Perfect_switches_never_show_the_same_wording_twice_running_and_the_multiplier_climbs()
    {
        LoadRace();
        var label = new SceneObject("Perfect").Add(new PerfectLabel
        {
            labelTypes = [new("Great"), new("Superb"), new("Perfect")],
            indicatorValues = [UiCanvas.Create("Label canvas").Owner.AddRect("Value").Add<TextWidget>()],
            indicatorValueColors = [Colour.White, Colour.White, Colour.Grey, Colour.Black],
            indicatorObjects = [new("Pip 0"), new("Pip 1"), new("Pip 2"), new("Pip 3"), new("Pip 4")],
        });
        RunFrames(1);

        var shown = new List<int>();
        // Covers 38 switches in a row, enough to expect all three wordings and to catch a repeat
        // between neighbours.
        for (var streak = 2; streak < 40; streak++)
        {
            label.CarTypeChanged(Race.CurrentCar!, true, streak);
            shown.Add(Array.FindIndex(label.labelTypes, wording => wording.ActiveSelf));
        }
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(3, shown.Distinct().Count());

        label.SetPerfectValue(3);
        // The value picks the colour by index, so 3 gives the last of the four, black.
        Assert.Equal(("X3", Colour.Black), (label.indicatorValues[0].Text, label.indicatorValues[0].Colour));
        // A value of 3 lights pips 0 to 3, one more than the value.
        Assert.Equal([true, true, true, true, false], label.indicatorObjects.Select(pip => pip.ActiveSelf));
        label.SetPerfectValue(1);
        Assert.Equal("", label.indicatorValues[0].Text);
    }

    [Fact]
    public void A_single_wording_is_shown_for_every_perfect_switch()
    {
        LoadRace();
        var label = new SceneObject("Perfect").Add(new PerfectLabel { labelTypes = [new("Perfect")] });
        RunFrames(1);

        // Choosing a wording other than the last one is impossible with a single entry, so it must
        // be shown again on the second switch.
        label.CarTypeChanged(Race.CurrentCar!, true, 2);
        label.CarTypeChanged(Race.CurrentCar!, true, 3);
        Assert.True(label.labelTypes[0].ActiveSelf);
    }

    /// <summary>
    /// A racer that the leader has left behind the lens is seen mirrored through it, and its tag was thrown off the top: it waits at
    /// the bottom, pinned to the edge on the racer's side, with an arrow back at it that only such a racer's tag shows, and only until
    /// the race ends.
    /// </summary>
    [Theory]
    [InlineData(4, 30, false)]
    [InlineData(0.5f, 4, true)]
    [InlineData(-3, -6, true)]
    [InlineData(3, -40, true)]
    public void A_racers_tag_stays_in_the_picture_wherever_the_racer_is(float x, float z, bool pointsAtIt)
    {
        const float KeptAbove = 300;
        const float KeptFromSides = 240;

        LoadRace();
        Names("Ann\nBo");
        // The lens is raised to 4 and carries the main camera's tag.
        var lens = new SceneObject("Lens") { Tag = Camera.MainTag };
        lens.Transform.Position = new(0, 4, 0);
        lens.Add(new Camera());
        var canvas = UiCanvas.Create("Tags");
        var holder = canvas.Owner.AddRect("Tag");
        var arrow = holder.AddRect("Arrow");
        var label = holder.Add(new PlayerNameLabel
        {
            content = holder.Transform, keptAbove = KeptAbove, keptFromSides = KeptFromSides, behindArrow = arrow.Transform,
            behindArrowOffset = new(150, 60),
        });
        RunFrames(1);

        var racer = new SceneObject("Racer").Add(new CarType { carType = CarTypeEnum.Roadster });
        racer.WorldPosition = new(x, 0, z);
        label.LevelStarted(racer, null, []);
        RunFrames(1);

        var (area, tag) = (canvas.UiRect.Area, holder.Transform.LocalPosition);
        Assert.InRange(tag.X, area.X + KeptFromSides, area.X + area.Width - KeptFromSides);
        Assert.InRange(tag.Y, area.Y + KeptAbove, area.Y + area.Height);
        Assert.Equal(pointsAtIt, arrow.ActiveSelf);
        if (pointsAtIt)
            Assert.Equal(area.Y + KeptAbove, tag.Y);
        if (z < 0)
        {
            // A racer behind pins the tag to the edge on its own side: negative x to the left
            // limit, positive x to the right one.
            var edge = x < 0 ? area.X + KeptFromSides : area.X + area.Width - KeptFromSides;
            Assert.Equal(edge, tag.X);
        }

        // Down and out to a racer behind, straight down to one under the buttons.
        if (pointsAtIt)
        {
            // For a racer behind on the left, side is -1: the arrow sits at -150 and is turned to
            // 135 degrees. On the right it is 150 and 225, and for one in front 0 and 180.
            var side = z < 0 ? MathF.Sign(x) : 0;
            // Brings the difference into the range from -180 to 180, so that -135 and 225 degrees
            // count as the same turn.
            var turnedBy = (arrow.Transform.LocalEuler.Z - (180 + side * 45) + 360 + 180) % 360 - 180;
            Assert.Equal(side * 150, arrow.Transform.LocalPosition.X);
            Assert.Equal(0, turnedBy, 0.01f);
        }

        // At the flag the tag shrinks away, and its arrow goes with it rather than pointing on at the road.
        label.LevelEnded(racer, null, true, 1);
        RunFrames(1);
        Assert.False(arrow.ActiveSelf);
    }

    /// <summary>
    /// The first group has one flag and the second two, so a flag always identifies its group.
    /// Short files are allowed: with two names, only the first group's range holds any.
    /// </summary>
    private static OpponentNames Names(string file) => new SceneObject("Names").Add(new OpponentNames
    {
        namesFile = file,
        flagParams =
        [
            new() { name = "Stars", nameStartID = 0, nameEndID = 10, flags = [Stars] },
            new() { name = "Others", nameStartID = 10, nameEndID = 20, flags = [Maple, Anchor] },
        ],
        flagRegions = [new() { region = "DEFAULT", flag = Anchor }, new() { region = "us", flag = Stars }],
    });
}
