namespace Vaulters.Engine.Tests.Objects;

/// <summary>Writes each callback it gets into a shared diary, and does what a test has asked of it then.</summary>
internal sealed class Probe : Component
{
    public Action<string>? heard;

    public static Probe On(string name, List<string> diary, SceneObject? parent = null) =>
        new SceneObject(name, parent).Add(new Probe { heard = callback => diary.Add($"{name}.{callback}") });

    protected override void OnCreate() => heard?.Invoke("create");

    protected override void OnEnable() => heard?.Invoke("enable");

    protected override void OnStart() => heard?.Invoke("start");

    protected override void OnPhysicsStep() => heard?.Invoke("physics");

    protected override void OnFrame() => heard?.Invoke("frame");

    protected override void OnLateFrame() => heard?.Invoke("late");

    protected override void OnDisable() => heard?.Invoke("disable");

    protected override void OnDestroy() => heard?.Invoke("destroy");
}
