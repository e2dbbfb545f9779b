namespace Vaulters.Run;

/// <summary>
/// A flying hero leaps from wherever his disc stands when the run starts, so on a drawn ramp the disc waits at the end of the line,
/// where a vehicle would leave the ramp, and follows the line as it is drawn. It hovers there, since a slope would carry it off
/// before the start. Before anything is drawn it stays where it was put. It sits beside the ramp's <see cref="DrawedRampController"/>.
/// </summary>
public sealed class TakeOffAtLineEnd : Component
{
    private DrawedRampController ramp = null!;

    protected override void OnCreate() => ramp = Require<DrawedRampController>();

    protected override void OnFrame()
    {
        if (!Variants.Current.IsFlyingFigure || GameManager.inGameplay || ramp.LineEnd is not { } end)
            return;
        if (NewCarCounterManager.InstanceOrNull?.CarScript.OrNull() is not { IsAfterJump: false } disc)
            return;

        var body = disc.Rigid;
        if (body.Position == end && body.IsKinematic)
            return;

        body.IsKinematic = true;
        (body.Position, body.Rotation) = (end, Quaternion.Identity);
    }
}
