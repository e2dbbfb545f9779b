namespace Vaulters.Ui;

/// <summary>A text that pops up, rises and fades, in real time: hit points, coins spent, a new level.</summary>
public sealed class HitPointAnim : Component
{
    /// <summary>Above 1, so that it stays solid for a moment before it fades.</summary>
    private const float FullStrength = 1.2f;

    /// <summary>Strength lost each second.</summary>
    public float speed = 4;
    /// <summary>Pixels risen in a frame at full strength.</summary>
    public float translateSpeed = 5;
    public TextWidget txt = null!;
    public Image? img;

    private float factor;

    /// <param name="useTransformPosition">The place is one on the screen, not an anchored position.</param>
    public void Show(Vector2 pos, string txtVal, bool useTransformPosition)
    {
        txt.Text = txtVal;
        Show(pos);
        if (useTransformPosition)
            Transform.Position = new(pos, 0);
    }

    public void Show(Vector2 pos)
    {
        factor = FullStrength;
        Tint();
        this.UiRect.AnchoredPosition = pos;
        Owner.SetActive(true);
    }

    protected override void OnFrame()
    {
        factor -= Time.RealDelta * speed;
        Tint();
        Transform.Translate(Vector3.Up * (factor + 0.33f) * translateSpeed);
        if (factor <= 0)
            Owner.SetActive(false);
    }

    private void Tint()
    {
        var alpha = Scalar.Clamp01(factor);
        txt.Colour = Colour.White.WithAlpha(alpha);
        txt.OutlineColour = Colour.Black.WithAlpha(alpha);
        img?.Colour = txt.Colour;
    }
}
