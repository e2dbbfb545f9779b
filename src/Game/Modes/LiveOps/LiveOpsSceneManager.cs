namespace Vaulters.Modes;

/// <summary>Sets the event's scene up: of its variants one is shown, and of that variant's missions one.</summary>
public sealed class LiveOpsSceneManager : SceneSingleton<LiveOpsSceneManager>
{
    private const float UsualCameraMaxX = 100;

    /// <summary>Its children are the variants, and theirs the missions.</summary>
    public Transform variantParent = null!;
    /// <summary>For each variant of a slingshot event, how far the camera may travel.</summary>
    public float[] cameraMaxX = [];

    public float currentCameraMaxX { get; private set; }

    /// <summary>The parked cars of the shown mission, and how many of them are still whole.</summary>
    public int oponentCarsOnStartCount { get; private set; }

    public int oponentCarsCount { get; private set; }

    /// <summary>Halfway between the nearest and the farthest parked car of the shown mission; none before a slingshot event.</summary>
    public float? ParkedCarsMiddleX { get; private set; }

    private List<SceneCar2D> parkedCars = [];

    /// <summary>The nearest parked car past <paramref name="x"/> that is still whole, if any: the one to aim at next.</summary>
    public SceneCar2D? NearestWholeCarPast(float x)
    {
        SceneCar2D? nearest = null;
        foreach (var car in parkedCars)
        {
            var at = car.Transform.Position.X;
            if (at > x && car.Exists() && !car.IsCarDestroyed() && (nearest is null || at < nearest.Transform.Position.X))
                nearest = car;
        }

        return nearest;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var liveOps = LiveOpsManager.Instance;
        var variant = Math.Max(liveOps.variantIndex, 0) % variantParent.ChildCount;
        variantParent.Children[variant].ShowOnlyChild(liveOps.missionIndex);
        variantParent.ShowOnlyChild(variant);
        if (liveOps.liveOpsType != LiveOpsEnumType.Slingshot2D)
            return;

        currentCameraMaxX = variant < cameraMaxX.Length ? cameraMaxX[variant] : UsualCameraMaxX;
        var cars = parkedCars = variantParent.Owner.GetAllInChildren<SceneCar2D>();
        oponentCarsOnStartCount = oponentCarsCount = cars.Count;
        if (cars.Count > 0)
            ParkedCarsMiddleX = (cars.Min(car => car.Transform.Position.X) + cars.Max(car => car.Transform.Position.X)) / 2;
        foreach (var car in cars)
            car.Destroyed += CountWreck;
        ShowWrecks(liveOps);
    }

    private void CountWreck()
    {
        var liveOps = LiveOpsManager.Instance;
        if (--oponentCarsCount <= 0)
            liveOps.LiveOpsSuccess();
        ShowWrecks(liveOps);
    }

    private void ShowWrecks(LiveOpsManager liveOps) =>
        liveOps.pointsTxt?.Text = $"{oponentCarsOnStartCount - oponentCarsCount}/{oponentCarsOnStartCount}";
}
