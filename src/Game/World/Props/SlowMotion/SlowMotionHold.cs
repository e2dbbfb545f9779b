namespace Vaulters.World;

/// <summary>The base of components that hold a slow time scale for a while, against everyone else who writes it.</summary>
public abstract class SlowMotionHold : Component
{
    private float? heldScale;

    protected void Hold(float timeScale, float realSeconds) => RestartSequence(nameof(Hold), HoldFor(timeScale, realSeconds));

    protected override void OnPhysicsStep()
    {
        if (heldScale is { } scale)
            Time.Scale = scale;
    }

    /// <summary>Hiding the object ends its sequence, which must not leave the game slow.</summary>
    protected override void OnDisable() => Release();

    private IEnumerable<Wait> HoldFor(float timeScale, float realSeconds)
    {
        heldScale = Time.Scale = timeScale;
        yield return Wait.Seconds(realSeconds * timeScale);
        Release();
    }

    private void Release()
    {
        if (heldScale is not null)
            Time.Scale = 1;

        heldScale = null;
    }
}
