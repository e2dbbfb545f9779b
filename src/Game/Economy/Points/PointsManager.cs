using Utils.Localizations;
using ClipType = Vaulters.World.SfxManager.ClipType;

namespace Vaulters.Economy;

/// <summary>Scores the stunts, distances and hits of a run, and hands their coins to the result page.</summary>
public sealed partial class PointsManager : SceneSingleton<PointsManager>
{
    private const int KindCount = (int)PointsType.none;
    private const int HitSpread = 5;
    private const float PropHitVolume = 0.4f;

    /// <summary>How far above its hit a figure appears, in reference pixels: the hit is most often the driver's, and he stays in view.</summary>
    private const float HitLift = 120;

    private static readonly string[] pointTypeLabelsKeys =
        ["barrel_roll", "front_flip", "back_flip", "airTime", "jump_speed", "landing_distance", "total_distance", "", "drift"];

    /// <summary>By kind: coins for each stunt or hit, each unit of speed, each metre, or each unit of the running counter.</summary>
    public float[] pointsToCoinsFactor = new float[KindCount];

    /// <summary>By kind: whether this product scores it.</summary>
    public bool[] enabledPointsType = new bool[KindCount];

    /// <summary>The floating texts of hits, used in turn from the second on.</summary>
    public HitPointAnim[] hitNotificationAnimBuffer = [];

    private int hitNotificationAnimBufferIndex;
    private bool addedTotalDistance;

    public enum PointsType
    {
        barrelRolls,
        frontFlips,
        backFlips,
        airTime,
        jumpSpeed,
        landingDistance,
        totalDistance,
        hit,
        drift,
        none,
    }

    /// <summary>By kind: this run's counts of rolls and flips, and the coins of the other kinds.</summary>
    public int[] currentPoints { get; } = new int[KindCount];

    public int GetCurrentTotalDistance() => currentPoints[(int)PointsType.totalDistance];

    public string PointLabelString(PointsType pointType, bool upperCase)
    {
        var key = pointTypeLabelsKeys[(int)pointType];
        var label = LocalizeString.GetLocalize(key, key.Replace('_', ' '));
        return upperCase ? label.InCapitals() : label;
    }

    /// <param name="speedInKMPH">In the speedometer's unit, whichever that is.</param>
    public void AddJumpSpeedPoints(float speedInKMPH) => Score(PointsType.jumpSpeed, speedInKMPH);

    public void AddDistancePoints(float meters) => Score(PointsType.landingDistance, meters);

    /// <summary>Scores once in a run.</summary>
    public void AddTotalDistancePoints(float meters) => addedTotalDistance = addedTotalDistance || Score(PointsType.totalDistance, meters);

    public void ShowHitNotification(Vector3 hitPos)
    {
        if (IsScored(PointsType.hit) && GameManager.inGameplay)
            ScoreHit(hitPos, Coins(PointsType.hit, 1) + HitSpread * Dice.Range(-1, 2), volume: 1);
    }

    /// <summary>Points below 1 stand for a random share of the hit factor.</summary>
    public void ShowHitNotification(Vector3 hitPos, int points)
    {
        if (IsScored(PointsType.hit) && GameManager.inGameplay && !FinishTarget.IsDone)
            ScoreHit(hitPos, points < 1 ? Coins(PointsType.hit, Dice.Range(0.5f, 1.5f)) : points, PropHitVolume);
    }

    /// <summary>Ends the watch for stunts, and credits what the running counter holds.</summary>
    public void StopMeasuring()
    {
        Enabled = false;
        StopCounter(CounterKind);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        notificationAnimSpeed = notificationAnim.speed;
        GameManager.Instance.OnGameplayStart += HandleGameplayStart;
        GameManager.Instance.OnGameplayStop += StopMeasuring;
        Enabled = false;
    }

    /// <summary>Runs from the jump to the end of the run.</summary>
    protected override void OnFrame()
    {
        MeasureRotation();
        AdvanceCounter();
        if (!GameManager.liveOps)
            AnnounceRotations();
    }

    protected override void OnDestroy()
    {
        GameManager.InstanceOrNull?.OnGameplayStart -= HandleGameplayStart;
        GameManager.InstanceOrNull?.OnGameplayStop -= StopMeasuring;
    }

    private void HandleGameplayStart() => addedTotalDistance = false;

    private bool IsScored(PointsType kind) => enabledPointsType[(int)kind];

    private int Coins(PointsType kind, float amount) => Scalar.RoundToInt(pointsToCoinsFactor[(int)kind] * amount);

    private bool Score(PointsType kind, float amount)
    {
        if (GameManager.liveOps || !IsScored(kind))
            return false;
        currentPoints[(int)kind] = Coins(kind, amount);
        ShowPointsNotification(kind, currentPoints[(int)kind]);
        return true;
    }

    /// <summary>Lifts a figure above those still shown that it would land on, so that hits close together do not stack their figures.</summary>
    private Vector2 ClearOfShown(HitPointAnim figure, Vector2 place)
    {
        // On the stack: a crash can score many hits in one frame.
        Span<Vector2> shown = stackalloc Vector2[hitNotificationAnimBuffer.Length];
        var count = 0;
        foreach (var other in hitNotificationAnimBuffer)
        {
            if (other != figure && other.Owner.IsActive)
                shown[count++] = other.UiRect.AnchoredPosition;
        }

        shown = shown[..count];
        shown.Sort(static (a, b) => a.Y.CompareTo(b.Y));
        var size = figure.UiRect.Size;
        foreach (var other in shown)
        {
            var apart = place - other;
            if (MathF.Abs(apart.X) < size.X && MathF.Abs(apart.Y) < size.Y)
                place.Y = other.Y + size.Y;
        }

        return place;
    }

    private void ScoreHit(Vector3 hitPos, int points, float volume)
    {
        currentPoints[(int)PointsType.hit] += points;
        ResultScreenManager.Instance.AddTotalReward(points);

        hitNotificationAnimBufferIndex = hitNotificationAnimBufferIndex % (hitNotificationAnimBuffer.Length - 1) + 1;
        var figure = hitNotificationAnimBuffer[hitNotificationAnimBufferIndex];
        var place = GameManager.Instance.GetWorldToCanvasPosition(hitPos).XY + Vector2.UnitY * HitLift;
        figure.Show(ClearOfShown(figure, place), points.Grouped(), false);
        SfxManager.Instance.PlaySound(ClipType.crashCoins, volume, pitch: 1);
    }
}
