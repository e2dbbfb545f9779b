namespace Vaulters.Modes;

/// <summary>
/// Rocks that hang still over a side-view level until the scene calls <see cref="StartRain"/>, then come down at a slant, the big ones
/// heavy and slow, the small ones light and fast. <see cref="Revert"/> hangs them up again.
/// </summary>
public sealed class MeteorStorm : Component
{
    private const float MeteorAngularDrag = 0.01f;

    public Vector2 addDirectionDir = new(-1, -1);
    /// <summary>The speed along the slant, from the biggest meteor to the smallest.</summary>
    public Vector2 directionForceMultiplier = new(25, 50);
    /// <summary>Degrees a second of spin, from the biggest to the smallest.</summary>
    public Vector2 rotationForceMultiplier = new(50, 100);
    public Vector2 meteorSizeValues = new(2, 5);
    public Vector2 meteorMassValues = new(50, 350);

    private readonly List<Meteor> meteors = [];

    /// <summary>The speed of a meteor of factor <paramref name="factor"/>: the bigger the factor, the faster.</summary>
    public float DirectionForceMultiplier(float factor) => Scalar.Blend(directionForceMultiplier.X, directionForceMultiplier.Y, factor);

    /// <summary>The spin of a meteor of factor <paramref name="factor"/>, its way drawn anew each time.</summary>
    public float RotationForceMultiplier(float factor) =>
        Scalar.Blend(rotationForceMultiplier.X, rotationForceMultiplier.Y, factor) * (Dice.Value >= 0.5f ? 1 : -1);

    public void StartRain()
    {
        foreach (var meteor in meteors)
        {
            meteor.Body.IsKinematic = false;
            meteor.Body.Velocity = addDirectionDir * DirectionForceMultiplier(meteor.Factor);
            meteor.Body.AngularVelocity = RotationForceMultiplier(meteor.Factor);
        }
    }

    public void Revert()
    {
        foreach (var meteor in meteors)
        {
            meteor.Body.IsKinematic = true;
            meteor.Body.Velocity = Vector2.Zero;
            meteor.Body.AngularVelocity = 0;
            meteor.Transform.LocalPosition = new(meteor.StartPosition, 0);
            meteor.Transform.LocalRotation = meteor.StartRotation;
        }
    }

    protected override void OnStart()
    {
        meteors.Clear();
        foreach (var body in GetAllInChildren<Body2D>(includeInactive: true))
        {
            if (body.Owner == Owner)
                continue;

            var factor = Dice.Value;
            var size = Scalar.Blend(meteorSizeValues.X, meteorSizeValues.Y, factor);
            var transform = body.Transform;
            transform.LocalScale = new(size, size, transform.LocalScale.Z);
            body.Mass = Scalar.Blend(meteorMassValues.X, meteorMassValues.Y, factor);
            body.AngularDrag = MeteorAngularDrag;
            body.IsKinematic = true;
            meteors.Add(new(body, transform, factor, transform.LocalPosition.XY, transform.LocalRotation));
        }
    }

    private sealed record Meteor(Body2D Body, Transform Transform, float Factor, Vector2 StartPosition, Quaternion StartRotation);
}
