/*
 * Compares vectors by the distance between them, so the tolerance bounds all axes together, not
 * each alone.
 */
namespace Vaulters.TestSupport;

/// <summary>Assertions that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} within {tolerance}, but found {actual}.");
}
