namespace Vaulters.Run;

/// <summary>The 3D ramp of a drawing: a chain of pieces, each the first child of the one before. It sits on the first piece.</summary>
public sealed class DrawedRampController : Component
{
    /// <summary>Stands among the angles for a piece that has not been drawn.</summary>
    public const float NoPiece = float.MinValue;

    private const float MetresToJumpTrigger = 5;

    /// <summary>Degrees added to every drawn angle.</summary>
    public float angleDiff;
    public int partsCount;
    /// <summary>The level's jump trigger, which is moved to the end of the ramp.</summary>
    public Transform jumpTriggerTrans = null!;

    private readonly List<Transform> rampParts = [];

    /// <summary>The last piece that is drawn, or -1.</summary>
    private int lastDrawn = -1;

    /// <summary>Where the drawn line ends, on the deck of its last piece: where a vehicle leaves the ramp. None while nothing is drawn.</summary>
    public Vector3? LineEnd => lastDrawn < 0 ? null
        : lastDrawn + 1 < rampParts.Count ? rampParts[lastDrawn + 1].Position
        : rampParts[lastDrawn].Position + rampParts[lastDrawn].Forward * PieceLength;

    /// <summary>Each piece hangs at the far end of the one before it.</summary>
    private float PieceLength => rampParts.Count > 1 ? rampParts[1].LocalPosition.Length() : 0;

    public void InitRamp(float[] angles)
    {
        FindChain();
        var far = NoPiece;
        lastDrawn = -1;
        for (var i = 0; i < angles.Length; i++)
        {
            if (i >= rampParts.Count)
                return;

            var isDrawn = angles[i] != NoPiece;
            Show(i, isDrawn);
            if (!isDrawn)
                continue;

            lastDrawn = i;

            rampParts[i].Rotation = Quaternion.FromEuler(-(angles[i] + angleDiff), 0, 0);
            far = MathF.Max(far, rampParts[i].Position.Z);
        }

        if (far != NoPiece)
            jumpTriggerTrans.Position =
                jumpTriggerTrans.Position with { Z = far + jumpTriggerTrans.LocalScale.Z / 2 + MetresToJumpTrigger };
    }

    protected override void OnStart() => FindChain();

    /// <summary>On first need: the drawing may start, and restore itself, before this component does.</summary>
    private void FindChain()
    {
        for (var i = rampParts.Count; i < partsCount; i++)
        {
            rampParts.Add(i == 0 ? Transform : rampParts[i - 1].Children[0]);
            Show(i, false);
        }
    }

    private void Show(int index, bool shown)
    {
        if (index == 0)
            Require<Visual>().Enabled = shown;
        else
            rampParts[index].Owner.SetActive(shown);
    }
}
