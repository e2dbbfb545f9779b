namespace Vaulters.Content;

// Props made of a level's own models. The name is the mesh's key.
public static partial class Props
{
    /// <summary>Turns about its origin, that many degrees a second. Nothing collides with it.</summary>
    public static SceneObject Turning(string name, Func<Shape> model, Vector3 speed)
    {
        var prop = Decoration(name, model);
        prop.Add(new Rotate { rotateSpeed = speed, useScaledTime = true });
        return prop;
    }

    /// <summary>Nothing collides with it.</summary>
    public static SceneObject Decoration(string name, Func<Shape> model) => Model(name, "", model);

    /// <summary>Travels with the driver, so that it seems infinitely far away. The model lies far from its origin.</summary>
    public static SceneObject Backdrop(string name, Func<Shape> model)
    {
        var prop = Decoration(name, model);
        prop.Require<MeshVisual>().castsShadow = false;
        prop.Add<SkyboxSphere>();
        return prop;
    }

    /// <summary>Always faces the camera, and is that many times its size when seen from the start.</summary>
    public static SceneObject Marker(string name, Func<Shape> model, float farScale)
    {
        var prop = Decoration(name, model);
        prop.Add<LookAtCamera>();
        prop.Add(new DistanceScaler { maxScale = farScale });
        return prop;
    }

    /// <summary>Stays readable while the view is mirrored.</summary>
    public static SceneObject Sign(string name, Func<Shape> model)
    {
        var prop = Decoration(name, model);
        prop.Add(new CameraMirrorObjectScaler { mirrorVerticallyObjects = [prop.Transform] });
        return prop;
    }

    /// <summary>As hard as the box around it.</summary>
    public static SceneObject Solid(string name, Func<Shape> model)
    {
        var prop = Decoration(name, model);
        prop.AddBox(prop.MeshBounds());
        return prop;
    }

    /// <summary>Vehicle only: pins it and ends the run unfinished.</summary>
    public static SceneObject Prickly(string name, Func<Shape> model)
    {
        var prop = Decoration(name, model);
        prop.AddTrigger(prop.MeshBounds());
        prop.Add(new SpikesTrigger { clipsOnTrigger = [SfxManager.ClipType.spikesHit] });
        return prop;
    }
}
