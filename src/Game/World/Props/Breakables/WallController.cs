namespace Vaulters.World;

/// <summary>A wall whose bodies all come loose when a marked body enters the trigger around it.</summary>
public sealed class WallController : Component
{
    private List<Body> wallRigids = [];

    protected override void OnStart()
    {
        wallRigids = GetAllInChildren<Body>();
        Require<Collider>().IsTrigger = true;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.WakesProps)
            return;

        foreach (var body in wallRigids)
            body.IsKinematic = false;
    }
}
