namespace Vaulters.Modes;

/// <summary>The hint drawn on the slingshot: it fades out while a car is being shot, and back in for the next.</summary>
public sealed class StartSlingshotButton : Component
{
    private const float Near = 0.01f;

    /// <summary>The opacity it fades to; the scene's value is how it is shown.</summary>
    public float targetAlpha = 1;
    /// <summary>How quickly it fades: the share of the way left that it goes in a second, at 1 the plain blend by frame time.</summary>
    public float fadeRate = 1;

    private WorldText? textMesh;
    private SpriteVisual? spriteRenderer;
    private float startAlpha;
    private float alpha;

    public void DisableButton() => FadeTo(0);

    public void EnableButton() => FadeTo(startAlpha);

    protected override void OnStart()
    {
        textMesh = GetInChildren<WorldText>();
        spriteRenderer = Get<SpriteVisual>();
        startAlpha = alpha = targetAlpha;
        Apply();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        alpha = Scalar.Blend(alpha, targetAlpha, Time.Delta * fadeRate);
        if (MathF.Abs(alpha - targetAlpha) < Near)
        {
            alpha = targetAlpha;
            Enabled = false;
        }

        Apply();
    }

    private void FadeTo(float goal)
    {
        targetAlpha = goal;
        Enabled = true;
    }

    private void Apply()
    {
        var colour = Colour.White with { A = alpha };
        spriteRenderer?.colour = colour;
        textMesh?.Colour = colour;
    }
}
