namespace Vaulters.Economy;

// What a run collects for its result page. All of it starts from zero with each load of the scene.
public sealed partial class ResultScreenManager
{
    private const string BestScoreKey = "bestScore";

    /// <summary>The side-view car's metres at three coins each.</summary>
    public int firstTotalRewardFloor = 100;

    /// <summary>The metres after those, at two coins each. Any further pay one.</summary>
    public int secondTotalRewardFloor = 100;

    /// <summary>The distance bar spans this many times 500 metres.</summary>
    public float progressBarScale = 1;

    /// <summary>Whole metres, set by the vehicle when the run ends.</summary>
    [RunTime] public int totalDistance;

    public int totalReward { get; private set; }

    /// <summary>The books are closed: the driver may tumble on behind the page, but it pays what it shows.</summary>
    public bool IsOpened { get; private set; }

    public int BestScore
    {
        get => Preferences.GetInt(SaveSlot.Key(BestScoreKey));
        set => Preferences.SetInt(SaveSlot.Key(BestScoreKey), value);
    }

    private float BarMetres => progressBarScale * LevelSelectController.MetresPerProgressBar;

    public void AddTotalReward(int val) => totalReward += IsOpened ? 0 : Math.Abs(val);

    public void SetTotalDistance(int val) => totalDistance = val;

    public void AddDistanceToTotalReward()
    {
        var withinFirstFloor = Math.Min(totalDistance, firstTotalRewardFloor);
        var withinBothFloors = Math.Min(totalDistance, firstTotalRewardFloor + secondTotalRewardFloor);
        totalReward += totalDistance + withinBothFloors + withinFirstFloor;
    }

    /// <summary>How far towards the target the run came; above 1 beyond it.</summary>
    public float Progress01() => totalDistance / BarMetres;
}
