namespace Vaulters.Engine.Scenes;

/// <summary>A resource that arrives in the frame after it was asked for.</summary>
public sealed class ResourceRequest<T> where T : class
{
    private readonly string name;
    private readonly int askedInFrame = Time.Frame;

    internal ResourceRequest(string name) => this.name = name;

    public bool IsDone => Time.Frame > askedInFrame;

    public float Progress => IsDone ? 1 : 0;

    /// <summary>Null until the request is done, and then too if there is no such resource.</summary>
    public T? Result => IsDone ? Resources.Load<T>(name) : null;
}
