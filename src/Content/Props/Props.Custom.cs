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
