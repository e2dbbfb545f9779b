namespace Vaulters.Content.Kit;

/// <summary>One load of a level, in which it places what moves, breaks or reacts. Positions are the <see cref="Landscape"/>'s.</summary>
public sealed class Course
{
    private readonly Scenery scenery;
    private SceneObject stand = null!;
    private ContinuedProps? continued;

    internal Course(string name, Scenery scenery)
    {
        this.scenery = scenery;
        Root = new(name);
        Root.Transform.Position = -scenery.Start;
        scenery.Show(Root);
        scenery.MakeSolid(Root);

        AddMarker<SetParametersTrigger>(scenery.Start.Z + 8);
        AddMarker<ShowParticleTrigger>(-30);
        AddMarker<JumpTrigger>(0);
        PlaceOnRamp(new(nameof(Towline)), -45).Add<Towline>();
    }

    public SceneObject Root { get; }

    /// <summary>The z at which the vehicle starts, which is negative.</summary>
    public float StartZ => scenery.Start.Z;

    /// <summary>
    /// Stands a prop on the ground, or on the water, or that high above them. One in the level's last stretch is laid again
    /// further on with the scenery, ahead of a run that gets so far.
    /// </summary>
    public SceneObject Place(SceneObject prop, float z, float x = 0, float height = 0, float turn = 0)
    {
        if (z >= scenery.End - Landscape.Stretch && z < scenery.End && scenery.WorldEnd > scenery.End)
        {
            continued ??= Root.Add(new ContinuedProps { scenery = scenery });
            continued.Keep(prop, x, z, height, Quaternion.FromEuler(0, turn, 0));
        }

        return Put(prop, new(x, scenery.SurfaceAt(x, z) + height, z), Quaternion.FromEuler(0, turn, 0));
    }

    /// <summary>Stands a prop square on the deck of the ramp, where z is negative.</summary>
    public SceneObject PlaceOnRamp(SceneObject prop, float z, float x = 0, float height = 0)
    {
        var path = scenery.RampPath;
        var next = Array.FindIndex(path, 1, point => point.Z >= z) is > 0 and var found ? found : path.Length - 1;
        var (from, to) = (path[next - 1], path[next]);
        var slope = Quaternion.Looking(to - from);
        return Put(prop, Vector3.Blend(from, to, Scalar.Fraction(from.Z, to.Z, z)) + slope * new Vector3(x, height, 0), slope);
    }

    /// <summary>Stands a prop that far from the foot of the target, with which it moves in extreme mode.</summary>
    public SceneObject PlaceAtTarget(SceneObject prop, float z, float x = 0, float height = 0)
    {
        prop.Transform.SetParent(stand.Transform, keepWorldPose: false);
        prop.Transform.LocalPosition = new(x, height, z);
        return prop;
    }

    /// <summary>Sets up what wins the level. With a second distance, it moves there in extreme mode.</summary>
    internal SceneTarget Target(string key, Func<Shape> model, float z, float? extremeZ)
    {
        stand = Place(new SceneObject("Target"), z);
        if (extremeZ is { } farther)
        {
            Root.Add(new TargetController
            {
                changeTargetOnGameLoop = false,
                changeTargetOnExtremeMode = true,
                target = stand.Transform,
                targetSettings = [Place(new("Near site"), z).Transform, Place(new("Far site"), farther).Transform],
            });
        }

        return Targets.Build(stand, key, model);
    }

    private SceneObject Put(SceneObject prop, Vector3 position, Quaternion rotation)
    {
        prop.Transform.SetParent(Root.Transform, keepWorldPose: false);
        prop.Transform.LocalPosition = position;
        prop.Transform.LocalRotation = rotation;
        return prop;
    }

    private void AddMarker<T>(float z) where T : Component, new()
    {
        const float Height = 14;

        var marker = PlaceOnRamp(new(typeof(T).Name), z, height: Height / 2 - 1);
        marker.Add(new BoxCollider { IsTrigger = true, Size = new(Ramp.Width + 4, Height, 1) });
        marker.Add<T>();
    }
}
