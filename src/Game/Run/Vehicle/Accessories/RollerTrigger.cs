/*
 * Squashes what enters the trigger by briefly lending it a parent whose scale then changes.
 * OnCreate makes that one parent, which all flattenings share, and OnDestroy removes it. A
 * squashed body is left kinematic until its RolledObjectHelper, if it gets one, releases it.
 */
namespace Vaulters.Run;

/// <summary>A trigger on the vehicle that, after the jump, flattens the small bodies it rolls over.</summary>
public sealed class RollerTrigger : Component
{
    /// <summary>Lets flattened things fall loose again later; otherwise they stay pinned.</summary>
    public bool useObjectHelpers = true;
    /// <summary>Names of the wheels whose loss ends the rolling.</summary>
    public List<string> disableOnWheelDetach = [];
    public Vector3 maxBoundSize = new(4, 3, 10);
    public Vector3 rollerScale = new(1, 0.15f, 1);

    private Transform rollerObject = null!;
    private RearWheelDrive car = null!;

    public void WheelDetachEvent(string wheelName)
    {
        if (disableOnWheelDetach.Contains(wheelName))
            Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        car = GetInParents<RearWheelDrive>() ?? throw new InvalidOperationException($"The roller '{Owner.Path}' is not on a vehicle.");
        car.carDamageController.WheelDetachEvent += WheelDetachEvent;
        rollerObject = new SceneObject("[RollerTriggerObject]").Transform;
    }

    protected override void OnDestroy() => rollerObject.OrNull()?.Owner.Destroy();

    protected override void OnTriggerEntered(Collider other)
    {
        if (!car.IsAfterJump || other.Get<Body>() is not { } body || other.Get<RolledObjectHelper>().Exists())
            return;

        var bounds = other.Bounds;
        // The larger of each pair equals the limit only if no side exceeds it: 3 x 2 x 12 gives 4
        // x 3 x 12 and is skipped.
        if (Vector3.Max(bounds.Size, maxBoundSize) != maxBoundSize)
            return;

        if (useObjectHelpers)
            other.Owner.Add<RolledObjectHelper>().Init(car, other, body);
        Flatten(other.Transform, pivot: bounds.Centre + Vector3.Down * bounds.Extents.Y * (useObjectHelpers ? 0.5f : 0.75f));
        body.IsKinematic = true;
    }

    /// <summary>
    /// The scale must return to one before the object is attached; with the last 0.15 still
    /// standing, setting it again would squash nothing.
    /// </summary>
    private void Flatten(Transform rolled, Vector3 pivot)
    {
        var parent = rolled.Parent;
        (rollerObject.LocalScale, rollerObject.Position) = (Vector3.One, pivot);
        rolled.SetParent(rollerObject);
        rollerObject.LocalScale = rollerScale;
        rolled.SetParent(parent);
    }
}
