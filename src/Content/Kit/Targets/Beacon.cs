namespace Vaulters.Content.Kit;

/// <summary>
/// The arrow that bobs over a target until it is hit. It keeps its size on the screen, so it is seen from the top of any ramp.
/// </summary>
public sealed class Beacon : Component
{
    private const float SizePerMetreAway = 0.085f;
    private const float SmallestSize = 6;
    private const float BobsPerSecond = 0.8f;

    /// <summary>Without one, the beacon goes when its parent does.</summary>
    public SceneTarget? target;

    private Vector3 rest;

    protected override void OnStart()
    {
        rest = Transform.LocalPosition;
        target?.sceneWinEvent += _ => Owner.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var away = Transform.Position - camera.Transform.Position;
        var size = MathF.Max(SmallestSize, away.Length() * SizePerMetreAway);
        Transform.LocalScale = new(size);
        Transform.LocalPosition = rest + Vector3.Up * (size * 0.25f * MathF.Abs(MathF.Sin(Time.Real * BobsPerSecond * MathF.PI)));
        Transform.Rotation = Quaternion.Looking(away with { Y = 0 });
    }
}
