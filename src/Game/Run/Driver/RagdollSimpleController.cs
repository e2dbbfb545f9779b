/*
 * Keeps a rag-doll's bodies kinematic and its colliders as triggers until one of them is entered,
 * then hands the bodies to physics. OnCreate gathers both lists, listens on each collider and
 * freezes the doll through SetBodyPhysic; HandleTriggerEnter later calls the same method to
 * release it.
 */
namespace Vaulters.Run;

/// <summary>A passenger: a rag-doll that rides along frozen, and goes limp when anything solid touches it.</summary>
public sealed class RagdollSimpleController : Component
{
    /// <summary>The body whose motion it takes over.</summary>
    public Body? myVehicleRigid;
    public Body mainRigid = null!;

    private List<Body> rigids = [];
    private List<Collider> colls = [];
    private bool physicEnabled;

    public void SetBodyPhysic(bool enable)
    {
        physicEnabled = enable;
        colls.ForEach(collider => collider.IsTrigger = !enable);
        rigids.ForEach(body => body.IsKinematic = !enable);
        if (!enable)
            return;

        mainRigid.Interpolates = true;
        if (myVehicleRigid.Exists())
            rigids.ForEach(body => body.ReleaseFrom(myVehicleRigid));
        // Undoes the layer exclusion made in OnCreate, so the loose doll can collide with the car
        // layer again.
        PhysicsWorld.IgnoreLayers(Owner.Layer, RearWheelDrive.CarLayerValue, false);
        Transform.SetParent(null);
    }

    public void HandleTriggerEnter()
    {
        // Several colliders can report in turn; the flag lets only the first release the doll.
        if (!physicEnabled)
            SetBodyPhysic(true);
    }

    protected override void OnCreate()
    {
        PhysicsWorld.IgnoreLayers(Owner.Layer, RearWheelDrive.CarLayerValue);
        (rigids, colls) = (GetAllInChildren<Body>(), GetAllInChildren<Collider>());
        foreach (var collider in colls)
            collider.Owner.Add<TriggerListener>().TriggerEnterHandle += HandleTriggerEnter;
        SetBodyPhysic(false);
    }
}
