using ClipType = Vaulters.World.SfxManager.ClipType;

namespace Vaulters.Economy;

// The motion. Every curve is read at the position along one swing, out and back, from 0 to 1.
public sealed partial class MultiplierIndicator
{
    private const float BlenderDelaySeconds = 0.3f;
    private const float BlenderVolume = 0.5f;
    private const float OvershootToNextSlot = 0.25f;
    private const float SettleRate = 8;
    private const float SettledWithin = 0.05f;

    public float globalAnimSpeed = 1;
    public float animSpeed = 1;
    public Curve animSpeedMultiplierCurve = Curve.Eased((0, 1), (0.25f, 1), (0.375f, 2), (0.5f, 5), (0.625f, 2), (0.75f, 1), (1, 1));

    public Curve powerMultiplierIndexCurve = Curve.Eased(
        (0, 0), (0.125f, 1), (0.25f, 2), (0.375f, 3), (0.45f, 4), (0.55f, 3), (0.625f, 2), (0.75f, 1), (0.875f, 0), (1, 0));

    /// <summary>The images on and under it form a gauge that fills with the swing.</summary>
    public Transform? indicatorImagesParent;

    /// <summary>How many images fade out behind the gauge's head.</summary>
    public int fadeOutCount = 3;

    /// <summary>The alpha at the end of that fade (x) and at the head (y).</summary>
    public Vector2 minMaxAlpha = new(0.35f, 1);

    public Curve indicatorAlphaTargetCurve = Curve.Eased((0, 0), (0.5f, 1), (1, 0));
    public Transform? indicatorRotateTrans;
    public Curve indicatorRotateCurve = Curve.Eased((0, 90), (0.5f, -90), (1, 90));
    public Transform? indicatorMoveTrans;
    public Curve indicatorMoveCurve = Curve.Eased((0, -200), (0.5f, 200), (1, -200));

    /// <summary>A stopped needle may settle against the way it was going.</summary>
    public bool indicatorMoveFinallyCanBack;

    /// <summary>The x at which the needle rests in each slot.</summary>
    public float[] indicatorMoveFinallyPos = [];

    /// <summary>The one-way form: a marker that passes down once while a blender runs.</summary>
    public Transform? indicatorBlenderTrans;

    public Blender? blender;
    public Curve indicatorBlenderMoveYCurve = Curve.Eased((0, 0), (0.5f, -450), (1, -900));

    private List<Image> gauge = [];
    private float positionFactor;
    private float? blenderStartTime;
    private bool blenderStoped;

    protected override void OnFrame()
    {
        FillGauge(indicatorAlphaTargetCurve.Evaluate(positionFactor));
        indicatorRotateTrans?.LocalEuler = new(0, 0, indicatorRotateCurve.Evaluate(positionFactor));
        indicatorMoveTrans?.LocalPosition = indicatorMoveTrans.LocalPosition with { X = indicatorMoveCurve.Evaluate(positionFactor) };
        indicatorBlenderTrans?.LocalPosition =
            indicatorBlenderTrans.LocalPosition with { Y = indicatorBlenderMoveYCurve.Evaluate(positionFactor) };
        CurrentIndex = Scalar.RoundToInt(powerMultiplierIndexCurve.Evaluate(positionFactor));

        var step = Time.Delta * globalAnimSpeed * animSpeed * animSpeedMultiplierCurve.Evaluate(positionFactor);
        if (!indicatorBlenderTrans.Exists())
            positionFactor = (positionFactor + step) % 1;
        else if (ResultScreenManager.Instance.videoButtonAnim.show && !blenderStoped)
            AdvanceBlender(step);
        ShowChoice();
    }

    private void FillGauge(float fill)
    {
        var reach = fill * gauge.Count;
        var head = fill < 0 ? -1 : Math.Min((int)reach, gauge.Count - 1);
        for (var i = Math.Max(head - fadeOutCount, 0); i < gauge.Count; i++)
        {
            var alpha = i <= head ? Scalar.Blend(minMaxAlpha.Y, minMaxAlpha.X, Scalar.Fraction(0, fadeOutCount, head - i))
                : head >= 0 && i == head + 1 ? Scalar.Blend(0, minMaxAlpha.Y, reach - head)
                : 0;
            gauge[i].Colour = gauge[i].Colour.WithAlpha(alpha);
        }
    }

    private void AdvanceBlender(float step)
    {
        blenderStartTime ??= Time.SinceLevelLoad + BlenderDelaySeconds;
        if (Time.SinceLevelLoad <= blenderStartTime)
            return;

        positionFactor += step;
        if (positionFactor >= 1)
        {
            StopBlender();
            return;
        }

        SfxManager.Instance.PlaySoundIfCan(ClipType.blender, BlenderVolume, pitch: 1);
        blender?.Mix();
    }

    private void StopBlender()
    {
        blenderStoped = true;
        blender?.StopMixer();
    }

    /// <summary>Its first step may change the slot, and runs before the owner reads the multiplier.</summary>
    private IEnumerable<Wait> IndicatorMoveFinally()
    {
        var rests = indicatorMoveFinallyPos;
        if (indicatorMoveTrans is not { } needle || rests.Length != multiplierValues.Length)
            yield break;

        var way = positionFactor < 0.5f ? 1 : -1;
        var ahead = CurrentIndex + way;
        if (!indicatorMoveFinallyCanBack && ahead >= 0 && ahead < rests.Length
            && way * (needle.LocalPosition.X - Scalar.Blend(rests[CurrentIndex], rests[ahead], OvershootToNextSlot)) > 0)
            CurrentIndex = ahead;

        var rest = needle.LocalPosition with { X = rests[CurrentIndex] };
        while (Vector3.Distance(needle.LocalPosition, rest) > SettledWithin)
        {
            needle.LocalPosition = Vector3.Blend(needle.LocalPosition, rest, Time.Delta * SettleRate);
            yield return Wait.Frame;
        }

        needle.LocalPosition = rest;
    }
}
