namespace Vaulters.Modes;

/// <summary>
/// A band drawn through a few points: each child is one span, stretched from its point to the next along its own +x, so a span's
/// model is one unit long and lies from 0 to 1 on x.
/// </summary>
public sealed class SlingshotBand : Component
{
    public Vector3[] points = [];
    public Transform[] spans = [];
    /// <summary>How thick a span is drawn, across its length.</summary>
    public float thickness = 1;

    public Vector3 GetPosition(int index) => points[index];

    public void SetPosition(int index, Vector3 point)
    {
        points[index] = point;
        Pose();
    }

    protected override void OnStart() => Pose();

    private void Pose()
    {
        for (var i = 0; i < spans.Length && i + 1 < points.Length; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            var along = to - from;
            var span = spans[i];
            span.Position = from;
            span.Rotation = PlaneTurn.Along(along.XY);
            span.LocalScale = new(MathF.Max(along.Length(), 0.001f), thickness, thickness);
        }
    }
}
