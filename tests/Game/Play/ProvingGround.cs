using Vaulters.Content.Kit;

namespace Vaulters.Game.Tests.Play;

/// <summary>A level with nothing but a ramp, level ground, a far target and what a test puts in it.</summary>
internal sealed class ProvingGround(Action<Course, SceneTarget> furnish) : Level
{
    public override int PrefsId => 0;

    public override float TargetDistance => 400;

    public override float? ExtremeDistance => 500;

    protected override Weather Weather => new();

    protected override Ramp Ramp => new();

    protected override Shape Target() => Shapes.Box(16, 20, 8, 0xE8452F).On(0, 0, 0);

    protected override void Sculpt(Landscape land) => land.Ground((_, _) => 0, (_, _) => 0x6FC246);

    protected override void Furnish(Course course, SceneTarget target) => furnish(course, target);
}
