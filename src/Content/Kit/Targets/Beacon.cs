namespace Vaulters.Content.Kit;

/// <summary>
/// The arrow that bobs over a target until it is hit. It keeps its size on the screen, so it is seen from the top of any ramp.
/// </summary>
public sealed class Beacon : Component
{
    private const float SizePerMetreAway = 0.085f;
    private const float SmallestSize = 6;
    private const float BobsPerSecond = 0.8f;

    /// <summary>
    /// Metres from the camera within which it shrinks away, to nothing at the nearer: close by, the target speaks for itself, and the
    /// arrow would only grow over the driver.
    /// </summary>
    private const float GoneWithin = 40;
    private const float WholeFrom = 90;

    /// <summary>Without one, the beacon goes when its parent does.</summary>
    public SceneTarget? target;

    private Vector3 rest;
    private Visual? arrow;

    protected override void OnStart()
    {
        rest = Transform.LocalPosition;
        arrow = GetInChildren<Visual>();
        target?.sceneWinEvent += _ => Owner.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var away = Transform.Position - camera.Transform.Position;
        var shown = Scalar.SmoothStep(0, 1, Scalar.Fraction(GoneWithin, WholeFrom, away.Length()));
        arrow?.Enabled = shown > 0;
        if (shown == 0)
            return;

        var size = MathF.Max(SmallestSize, away.Length() * SizePerMetreAway) * shown;
        Transform.LocalScale = new(size);
        Transform.LocalPosition = rest + Vector3.Up * (size * 0.25f * MathF.Abs(MathF.Sin(Time.Real * BobsPerSecond * MathF.PI)));
        Transform.Rotation = Quaternion.Looking(away with { Y = 0 });
    }
}
