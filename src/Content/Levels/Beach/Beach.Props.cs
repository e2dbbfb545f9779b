namespace Vaulters.Content.Levels;

public sealed partial class Beach
{
    private static readonly Vector2 BigWheel = new(-35, 176);

    protected override void Furnish(Course course, SceneTarget target)
    {
        course.Place(new("Big wheel"), BigWheel.Y, BigWheel.X, Pier.HubHeight).Show("Big wheel", Pier.Wheel);
        course.Place(new("Carousel"), 142, 27).Show("Carousel", Pier.Carousel);
    }
}
