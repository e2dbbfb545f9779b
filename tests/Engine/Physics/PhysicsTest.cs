namespace Vaulters.Engine.Tests.Physics;

public abstract class PhysicsTest : EngineTest
{
    /// <summary>Runs frames of exactly one physics step each, calling back after every one.</summary>
    protected static void RunSteps(int count, Action? afterEach = null)
    {
        Time.Scale = Time.PhysicsDelta / Time.RealDelta;
        for (var i = 0; i < count; i++)
        {
            RunFrames(1);
            afterEach?.Invoke();
        }

        Time.Scale = 1;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} within {tolerance}, but it was {actual}.");
}
