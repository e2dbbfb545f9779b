using Vaulters.Content.Products;
using Vaulters.Run;
using Vaulters.Ui;
using Vaulters.World;

namespace Vaulters.Content.Tests.Products;

/// <summary>What every place of the drawn ramp must hold for a drawing to become a run that can be won.</summary>
public sealed class AlderSceneTests : EngineTest
{
    [Fact]
    public void Every_place_bends_a_piece_of_ramp_for_each_drawn_piece_and_keeps_its_scenery_past_the_longest_roll()
    {
        foreach (var level in Alder.Levels)
        {
            var roots = Template.Build(() =>
            {
                var scene = new SceneObject("Probe").Scene;
                level.Build();
                return scene.Roots[1..];
            });
            var creator = Assert.Single(Components<LineCreator>(roots));
            var ramp = Assert.Single(Components<DrawedRampController>(roots));
            Assert.Equal(creator.lineLength, ramp.partsCount);
            Assert.NotEmpty(Components<FinishTarget>(roots));

            // Past the course's end the scenery carries on, as far as a car on the steepest ramp can roll.
            var continued = Components<MeshVisual>(roots).Where(look => look.Owner.Name.EndsWith("continued things", StringComparison.Ordinal));
            var farthest = continued.Select(look => look.Bounds.Max.Z).DefaultIfEmpty(0).Max();
            Assert.True(farthest >= DrawnRampLevel.WorldEnd - 60, $"{level.Name}'s scenery ends {farthest:0} m out.");
        }
    }

    [Fact]
    public void Everything_on_the_drawing_desk_slides_away_with_its_part_when_the_desk_is_not_wanted()
    {
        var roots = Template.Build(() =>
        {
            var scene = new SceneObject("Probe").Scene;
            Alder.Levels[0].Build();
            return scene.Roots[1..];
        });
        var desk = Assert.Single(roots, root => root.Name == "Canvas-Drawing");

        // A picture with no slide above it would stay in the middle of every other screen.
        var left = desk.GetAllInChildren<Image>(includeInactive: true).Where(image => !Slides(image.Owner)).Select(image => image.Owner.Path);
        Assert.Empty(left);

        static bool Slides(SceneObject? part) => part is not null && (part.Get<GuiRectAnim>() is not null || Slides(part.Parent));
    }

    private static List<T> Components<T>(SceneObject[] roots) where T : Component =>
        [.. roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))];
}
