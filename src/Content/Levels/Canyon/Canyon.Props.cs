namespace Vaulters.Content.Levels;

public sealed partial class Canyon
{
    protected override void Furnish(Course course, SceneTarget target)
    {
        course.Place(new("Steam train"), RailwayZ, x: -20).Show("Steam train", Frontier.Train);
    }
}
