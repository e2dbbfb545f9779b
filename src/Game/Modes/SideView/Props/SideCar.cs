namespace Vaulters.Modes;

/// <summary>The car that a collider belongs to in a side view: the driven car or a car shot from the slingshot.</summary>
internal readonly record struct SideCar(CarController? Driven, CarSlingshotController? Shot)
{
    public bool Exists => Driven.Exists() || Shot.Exists();

    /// <summary>A car shot from the slingshot, whose own motion is what it hands on.</summary>
    public bool IsShot => Shot.Exists();

    public Body2D Body => Driven.Exists() ? Driven.carRigid : Shot!.carRigid;

    /// <summary>Sets the speed of the whole car: its body, its wheels and what is bolted on.</summary>
    public Vector2 Velocity
    {
        get => Body.Velocity;
        set
        {
            if (Driven.Exists())
                Driven.MyVelocity = value;
            else
                Shot!.MyVelocity = value;
        }
    }

    public float AngularVelocity => Body.AngularVelocity;

    public static SideCar Of(Collider2D collider)
    {
        var owner = collider.Body?.Owner ?? collider.Owner;
        return new(owner.GetInParents<CarController>(), owner.GetInParents<CarSlingshotController>());
    }
}
