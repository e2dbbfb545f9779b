namespace Vaulters.Run;

/// <summary>
/// Hauls a vehicle up to the lip at a crawl. A player who has braked all the way down would otherwise be stranded in the bowl,
/// since the first engines are too weak to climb out of it. It acts on whatever has passed its place.
/// </summary>
public sealed class Towline : Component
{
    private const float CrawlSpeed = 9;
    private const float Pull = 10;

    protected override void OnPhysicsStep()
    {
        var car = NewCarCounterManager.InstanceOrNull?.CarScript.OrNull();
        if (car is not { IsAfterJump: false } || car.Transform.Position.Z < Transform.Position.Z)
            return;

        if (Pointer.IsHeld && Vector3.Dot(car.Rigid.Velocity, car.Transform.Forward) < CrawlSpeed)
            car.Rigid.AddForce(car.Transform.Forward * Pull, ForceKind.Acceleration);
    }
}
