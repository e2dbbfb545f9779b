namespace Vaulters.Economy;

// Rolls and flips. A turn counts once it is past half way; rolling interrupts flips, and flipping interrupts rolls.
public sealed partial class PointsManager
{
    private const float FullTurn = 360;

    private Body? targetRigid;
    private TurnSums rolls;
    private TurnSums flips;

    /// <summary>Watches this body from now on.</summary>
    public void ChangeTargetTrans(Body target) => targetRigid = target;

    public void StartCheckingPoints() => Enabled |= targetRigid.Exists();

    private void MeasureRotation()
    {
        if (!IsScored(PointsType.barrelRolls) || !targetRigid.Exists())
            return;
        var degrees = targetRigid.Transform.DirectionToLocal(targetRigid.AngularVelocity) * Scalar.RadiansToDegrees * Time.Delta;
        rolls = rolls.Plus(degrees.Z);
        flips = flips.Plus(degrees.X);
    }

    private void AnnounceRotations()
    {
        var (rolled, flipped) = (rolls, flips);
        if (Recount(PointsType.barrelRolls, rolled.PositiveTurns + rolled.NegativeTurns))
            flips = default;
        if (Recount(PointsType.frontFlips, flipped.PositiveTurns))
            rolls = default;
        if (Recount(PointsType.backFlips, flipped.NegativeTurns))
            rolls = default;
    }

    /// <summary>Any change of a count is one stunt, also when the count falls back after its sums were cleared.</summary>
    private bool Recount(PointsType kind, int count)
    {
        if (currentPoints[(int)kind] == count)
            return false;
        currentPoints[(int)kind] = count;
        ShowPointsNotification(kind, Coins(kind, 1));
        return true;
    }

    /// <summary>The degrees turned about one axis, in each sense.</summary>
    private readonly record struct TurnSums(float Positive, float Negative)
    {
        public int PositiveTurns => Scalar.RoundToInt(Positive / FullTurn);

        public int NegativeTurns => Scalar.RoundToInt(Negative / FullTurn);

        public TurnSums Plus(float degrees) => new(Positive + MathF.Max(degrees, 0), Negative + MathF.Max(-degrees, 0));
    }
}
