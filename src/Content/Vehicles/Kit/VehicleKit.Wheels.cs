namespace Vaulters.Content.Vehicles;

public sealed partial class VehicleKit
{
    /// <summary>Metres that a wheel hangs below its stop when the vehicle stands still.</summary>
    private const float RestingDrop = 0.098f;

    /// <summary>The upgrades are tuned for two driven wheels of this radius; any others are geared to pull just as hard.</summary>
    private const float TunedRadius = 0.5f;

    /// <summary>A pair of wheels that stand on the ground. Axles ahead of the origin steer; those behind it drive.</summary>
    /// <param name="halfTrack">Metres from the middle to each wheel's centre.</param>
    public void Axle(float z, float halfTrack, Tyre tyre)
    {
        var mesh = tyre.Model().ToMesh($"{name}/Wheel");
        var axle = z > 0 ? Damage.frontWheelColliders : Damage.rearWheelColliders;
        foreach (var hub in BothSides(new(halfTrack, tyre.Radius, z)))
            axle.Add(Wheel(Root, $"{(z > 0 ? "Front" : "Rear")} wheel {axle.Count + 1}", hub, tyre, mesh));
        foreach (var driven in Damage.rearWheelColliders)
            driven.Gearing = driven.Radius / TunedRadius * 2 / Damage.rearWheelColliders.Count;
        Drive.skidmarkWidth = tyre.Width;
    }

    /// <summary>A sprung wheel in the form that the rules expect: its dust first, then its model, which can roll off by itself.</summary>
    private static WheelCollider Wheel(SceneObject chassis, string wheel, Vector3 hub, Tyre tyre, Mesh mesh)
    {
        var mount = chassis.Child(wheel, hub);
        VehicleEffects.TyreSmoke(mount.Child("Dust", Vector3.Down * tyre.Radius * 0.7f, new(-30, 180, 0)));
        var model = mount.Child("Model");
        model.Add(new MeshVisual { mesh = mesh });
        model.Add(new Body { Mass = 25, Drag = 0.15f, AngularDrag = 0.5f, MaxAngularSpeed = 40, IsKinematic = true });
        model.Add(new MeshCollider
        {
            Mesh = Cylinder(tyre.Radius, tyre.Width, tyre.Rubber, 12).Turned(0, 0, 90).ToMesh("Wheel outline"),
            Surface = new(friction: 1, bounce: 0.55f),
            Enabled = false,
        });
        return mount.Add(new WheelCollider
        {
            Radius = tyre.Radius, Centre = Vector3.Up * RestingDrop, Travel = 2 * RestingDrop, ForceHeight = 0.47f,
        });
    }
}
