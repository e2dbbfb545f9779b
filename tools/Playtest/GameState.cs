using System.Text.Json.Serialization;

namespace Vaulters.Playtest;

/// <summary>What can be told of the game between two frames.</summary>
/// <param name="Points">
/// Where each of the <paramref name="Buttons"/> would take its tap, as x and y; and, while a car waits on the slingshot's band, the
/// band's rest point as `launcher`, where a press takes it.
/// </param>
public sealed record GameState(
    int Frame,
    float TimeScale,
    float Volume,
    string Board,
    bool InGameplay,
    bool Win,
    long Coins,
    int Level,
    bool AfterJump,
    bool FellIntoResetZone,
    Motion? Vehicle,
    Motion? Driver,
    IReadOnlyList<string> Texts,
    IReadOnlyList<string> Buttons,
    IReadOnlyDictionary<string, float[]> Points,
    int Errors)
{
    /// <summary>The slingshot's cars still to shoot, the one on the band included; none outside the slingshot.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? CarsLeft { get; init; }

    /// <summary>The slingshot's parked cars still whole.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? TargetsLeft { get; init; }

    /// <summary>Why the command that this answers failed.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? Error { get; init; }

    /// <summary>The match race, in that product alone.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public RaceState? Race { get; init; }

    internal static BoardManager.Board CurrentBoard => BoardManager.InstanceOrNull?.CurrentBoard ?? BoardManager.Board.none;

    internal static RearWheelDrive? Car => NewCarCounterManager.InstanceOrNull?.CarScript.OrNull();

    /// <summary>The side view's car, which the tests see as the vehicle.</summary>
    internal static CarController? SideCar => Variants.Current.IsSideViewCar ? CarController.Instance.OrNull() : null;

    internal static RagdollController? Rider => Car?.ragdollController.OrNull();

    /// <summary>
    /// What is thrown at the target: the driver, or the vehicle where it has none or is itself the show; in the side view, its car.
    /// </summary>
    internal static (Vector3 Position, Vector3 Velocity)? Flyer =>
        Rider is { } driver && !Variants.Current.IsVehicleCentred ? (driver.position, driver.velocity)
        : Car is { } car ? (car.Rigid.Position, car.Rigid.Velocity)
        : SideCar?.carRigid.OrNull() is { } side ? (new(side.Position, 0), new(side.Velocity, 0))
        : null;

    internal static long Balance => CoinsManager.InstanceOrNull?.coinValueFast ?? 0;

    internal static int UpgradesOwned =>
        CarParameterManager.InstanceOrNull is { } shop
            ? shop.engineUpgradeIndex + shop.tiresUpgradeIndex + shop.offlineEarningUpgradeIndex
            : Car2DParameters.InstanceOrNull is { } sideShop ? sideShop.engineUpgradeIndex + sideShop.offlineEarningUpgradeIndex : 0;

    /// <summary>A product without a garage has the one vehicle of its levels.</summary>
    internal static int VehicleCount => NewCarCounterManager.InstanceOrNull?.carParameters.Length ?? CarGarage2D.Instance?.Count ?? 1;

    internal static bool IsMysteryBoxOpen => MysteryBoxPanel.IsShowed;

    /// <summary>The run has reached what the level is won by: the finish target on a drawn ramp, the scene's target elsewhere.</summary>
    internal static bool HasWon => Variants.Current.IsDrawnRamp ? FinishTarget.IsDone : GameManager.win;

    /// <summary>From the jump until the driver (or a vehicle without one) touches something, or the run is decided.</summary>
    internal static bool IsFlying =>
        GameManager.inGameplay && !GameManager.win && !TriggerReset.isReseted
            && ((Car is { IsAfterJump: true } car
                    && (Rider is { } driver && !Variants.Current.IsVehicleCentred ? !driver.physicRagdollEnabled : !car.AfterFirstHit))
                || (SideCar is { AfterJump: true } side && !side.AnyWheelsTouchingSomething()));

    /// <summary>The slingshot's car of the current shot, on the band or in flight.</summary>
    internal static CarSlingshotController? ShotCar => SlingshotController.Instance?.CurrentCar;

    internal static GameState Now() => With(UiProbe.Buttons()) with
    {
        Race = RaceState.Now(),
        CarsLeft = SlingshotController.Instance?.CarsLeft,
        TargetsLeft = SlingshotController.Instance is null ? null : LiveOpsSceneManager.InstanceOrNull?.oponentCarsCount,
    };

    private static GameState With(List<(string Name, Vector2 Point)> buttons) => new(
        Time.Frame,
        Time.Scale,
        Mixer.MasterVolume,
        CurrentBoard.ToString(),
        GameManager.inGameplay,
        HasWon,
        Balance,
        LevelSelectController.CurrentLevelIndex,
        Car?.IsAfterJump ?? SideCar?.AfterJump ?? ShotCar?.afterJump ?? false,
        TriggerReset.isReseted,
        Car?.Get<Body>() is { } body ? Motion.Of(body.Position, body.Velocity)
            : SideCar?.carRigid.OrNull() is { } side ? Motion.Of(new(side.Position, 0), new(side.Velocity, 0))
            : ShotCar?.carRigid.OrNull() is { } shot ? Motion.Of(new(shot.Position, 0), new(shot.Velocity, 0)) : null,
        Rider is { } driver ? Motion.Of(driver.position, driver.velocity) : null,
        UiProbe.Texts(),
        [.. buttons.Select(button => button.Name)],
        PointsOf(buttons),
        Faults.Count);

    private static Dictionary<string, float[]> PointsOf(List<(string Name, Vector2 Point)> buttons)
    {
        var points = buttons.DistinctBy(button => button.Name)
            .ToDictionary(button => button.Name, button => (float[])[button.Point.X, button.Point.Y]);
        if (SlingshotController.Instance is { CurrentCar.afterJump: false } slingshot && Camera.Main is { } camera)
        {
            var rest = camera.WorldToScreen(slingshot.RestPoint).XY;
            points["launcher"] = [rest.X, rest.Y];
        }

        return points;
    }
}
