namespace Vaulters.Engine.Objects;

/// <summary>The moments at which the engine calls a <see cref="Component"/>.</summary>
internal enum Callback
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Frame,
    LateFrame,
    Disable,
    Destroy,
    Pause,
    Focus,
    Quit,
}
