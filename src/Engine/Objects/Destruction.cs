namespace Vaulters.Engine.Objects;

/// <summary>What is to be destroyed at the end of this frame.</summary>
internal static class Destruction
{
    private static readonly Queue<Entity> Doomed = [];

    public static void Schedule(Entity entity) => Doomed.Enqueue(entity);

    public static void Run()
    {
        while (Doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }
}
