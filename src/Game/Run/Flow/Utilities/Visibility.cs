namespace Vaulters.Run;

/// <summary>Shows and hides objects and their particles in groups.</summary>
public static class Visibility
{
    /// <summary>Empty and destroyed entries are skipped.</summary>
    public static void SetAllActive(this IReadOnlyList<SceneObject?> objects, bool active)
    {
        for (var i = 0; i < objects.Count; i++)
            objects[i].OrNull()?.SetActive(active);
    }

    public static void SetEmitting(this IReadOnlyList<ParticleEmitter> emitters, bool emitting)
    {
        for (var i = 0; i < emitters.Count; i++)
            emitters[i].emitting = emitting;
    }

    public static void ShowOnlyChild(this Transform parent, int index)
    {
        for (var i = 0; i < parent.Children.Count; i++)
            parent.Children[i].Owner.SetActive(i == index);
    }
}
