namespace Vaulters.World;

/// <summary>Scrolls the texture of one or more water surfaces together, steadily or in surges.</summary>
public sealed class WaterUVAnim : Component
{
    /// <summary>At least one.</summary>
    public Visual[] renderers = [];
    /// <summary>Texture units a second.</summary>
    public Vector2 speed;
    /// <summary>Scales the speed by <see cref="speedAnimCurve"/>.</summary>
    public bool useCurve;
    /// <summary>How far the curves are run through in a second.</summary>
    public float speedCurve = 1;
    public float speedCurveLength = 1;
    public Curve speedAnimCurve = Curve.Eased((0, 1), (0.33f, 1.25f), (0.66f, 0.75f), (1, 1));
    /// <summary>Sways sideways by <see cref="xAnimCurve"/> instead of scrolling that way.</summary>
    public bool useCurveForX;
    public Curve xAnimCurve = Curve.Eased((0, 0), (0.33f, 1), (0.66f, -1), (1, 0));

    private float animCurveFactor;
    private Vector2 uvV2;
    private Material materialInstance = null!;

    protected override void OnCreate()
    {
        materialInstance = renderers[0].OwnMaterial();
        materialInstance.TextureOffset = Vector2.Zero;
        foreach (var surface in renderers)
            surface.Material = materialInstance;
    }

    protected override void OnFrame()
    {
        var surge = 1f;
        if (useCurve)
        {
            animCurveFactor = (animCurveFactor + Time.Delta * speedCurve) % speedCurveLength;
            surge = speedAnimCurve.Evaluate(animCurveFactor);
        }

        uvV2 += speed * (Time.Delta * surge);
        if (useCurve && useCurveForX)
            uvV2.X = xAnimCurve.Evaluate(animCurveFactor) * surge;

        materialInstance.TextureOffset = uvV2;
    }
}
