namespace Tavrel.Host;

/// <summary>Makes the scene objects that outlive every scene.</summary>
public static class LastingObject
{
    public static SceneObject Create(string name)
    {
        var created = new SceneObject(name);
        Stage.KeepAcrossLoads(created);
        return created;
    }
}
