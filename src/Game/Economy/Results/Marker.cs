/*
 * Widens a line from nothing to full width at a landing point's height and depth, with x set to 0;
 * it stays hidden until Show is called.
 */
namespace Vaulters.Economy;

/// <summary>A line across the course that grows out from a landing point.</summary>
public sealed class Marker : Component
{
    private const float WidthOnGround = 1000;
    private const float PaceOnGround = 0.1f;

    public float speed = 2;
    public WorldText? txt;

    public bool ramp { get; private set; }

    public void Show(Vector3 landingPos, bool ramp)
    {
        this.ramp = ramp;
        // At the default speed of 2 a ramp line grows in about 0.5 s, a first ground line in about
        // 5.
        if (!ramp)
            speed *= PaceOnGround;
        Transform.Position = landingPos with { X = 0 };
        Owner.SetActive(true);
        StartSequence(Grow(ramp ? Transform.LocalScale : Transform.LocalScale with { X = WidthOnGround }));
    }

    protected override void OnCreate() => Owner.SetActive(false);

    private IEnumerable<Wait> Grow(Vector3 fullScale)
    {
        for (var factor = 0f; factor < 1;)
        {
            // Advanced before the blend, so the last step has a factor of at least 1.
            factor += Time.RealDelta * speed;
            Transform.LocalScale = Vector3.Blend(fullScale with { X = 0 }, fullScale, factor);
            yield return Wait.Frame;
        }
    }
}
