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

    public void InitRamp(float[] angles)
    {
        FindChain();
        var far = NoPiece;
        for (var i = 0; i < angles.Length; i++)
        {
            if (i >= rampParts.Count)
                return;

            var isDrawn = angles[i] != NoPiece;
            Show(i, isDrawn);
            if (!isDrawn)
                continue;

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
