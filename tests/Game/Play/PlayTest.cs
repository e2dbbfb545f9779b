using Vaulters.Content.Kit;
using Vaulters.Content.Products;
using Vaulters.Host.Tests.Offline;

namespace Vaulters.Game.Tests.Play;

/// <summary>The real "Main", vehicle and driver, with a list of three proving grounds whose stored ids are 10, 11 and 12.</summary>
public abstract class PlayTest : OfflineTest
{
    protected const int FirstPrefsId = 10;
    protected const int LevelCount = 3;

    private const string Ground = nameof(ProvingGround);
    private const int RunsPastTheLessons = 5;

    protected PlayTest()
    {
        foreach (var key in (string[])["attemptsCounter", "attemptsEndCounter"])
            Preferences.SetInt(key, RunsPastTheLessons);

        Preferences.SetInt("hqEnabled", 1);
    }

    protected static LevelSelectController Levels => LevelSelectController.Instance;

    protected static RearWheelDrive Vehicle => NewCarCounterManager.Instance.CarScript!;

    protected static RagdollController Driver => RagdollController.Ins!;

    /// <summary>The body that the driver is in now: the flying figure's, or his pelvis once he has gone limp.</summary>
    protected static Body DriverBody => Driver.physicRagdollEnabled ? Driver.ragdollMainRigid : Driver.Require<Body>();

    protected MultiProjectTypeEnum Variant { get; set; } = MultiProjectTypeEnum.Olive;

    /// <summary>Changes the level list each time "Main" has been built.</summary>
    protected Action<LevelSelectController>? Arrange { get; set; }

    /// <summary>Builds further things into each load of a level.</summary>
    protected Action<Course, SceneTarget>? Furnish { get; set; }

    protected static void WaitForPlayMenu()
    {
        RunFrames(2);
        RunUntil(() => GameManager.Instance.IsInited && Levels.IsLevelLoaded && NewCarCounterManager.Instance.IsCarLoaded);
    }

    protected static void Reload()
    {
        GameManager.Instance.RestartLevel();
        WaitForPlayMenu();
    }

    /// <summary>Unlocks a vehicle of the garage and rides it from the next load on.</summary>
    protected static void Choose(string vehicle)
    {
        var id = NewCarCounterManager.Instance.CarParametersID(new() { name = vehicle });
        Preferences.SetInt($"cu{id}", 1);
        Preferences.SetInt("selectedCar", id);
        Reload();
    }

    protected static void Hold(bool held) => Pointer.Report(Screen.Centre, held);

    protected static void DriveOffTheRamp()
    {
        GameManager.Instance.StartGameplay();
        Hold(true);
        RunUntil(() => Vehicle.IsAfterJump);
        RunSeconds(0.6f);
    }

    /// <summary>Drives off the ramp, and then aims the vehicle, with its driver seated, at a point from a little way off.</summary>
    protected static void FlyVehicleAt(Vector3 point, Vector3 velocity)
    {
        DriveOffTheRamp();
        Hold(false);
        Vehicle.Rigid.Rotation = Quaternion.Identity;
        Aim(Vehicle.Rigid, point, velocity);
    }

    /// <summary>Drives off the ramp, throws the driver, and then aims him at a point from a little way off.</summary>
    protected static void FlyDriverAt(Vector3 point, Vector3 velocity)
    {
        DriveOffTheRamp();
        Hold(false);
        RunFrames(2);
        Hold(true);
        RunUntil(() => Driver.animatedRagdollEnabled);
        Hold(false);
        Vehicle.Rigid.Velocity = Vector3.Zero;
        Aim(DriverBody, point, velocity);
    }

    protected static void RunToTheEnd() => RunUntil(() => !GameManager.inGameplay, seconds: 90);

    protected void Open()
    {
        LaunchWithAds();
        WaitForPlayMenu();
    }

    /// <summary>Opens a level with one prop, far down the course, and returns where that stands.</summary>
    protected Vector3 OpenWith(Func<SceneObject> makeProp, float height = 0)
    {
        SceneObject? prop = null;
        Furnish = (course, _) => prop = course.Place(makeProp(), z: 250, height: height);
        Open();
        return prop!.Transform.Position;
    }

    protected override void StartSdk()
    {
        WriteRemote(("_GAME_END_AD_FREE_GAMES", "9999"));
        OliveProduct.Register();
        Stage.Register(Ground, new ProvingGround((course, target) => Furnish?.Invoke(course, target)).Build);
        MultiProjectTypeConfig.multiProjectType = Variant;
        Stage.SceneBuilt += ReplaceLevels;
        Stage.Load(GameManager.MainScene);
        Stage.ApplyLoads();
    }

    private static void Aim(Body body, Vector3 point, Vector3 velocity)
    {
        const float Seconds = 0.7f;
        body.Position = point - velocity * Seconds + PhysicsWorld.Gravity * (Seconds * Seconds / 2);
        body.Velocity = velocity - PhysicsWorld.Gravity * Seconds;
        body.AngularVelocity = Vector3.Zero;
    }

    private void ReplaceLevels(Scene scene)
    {
        if (scene.Name != GameManager.MainScene)
            return;

        var levels = Stage.Find<LevelSelectController>()!;
        levels.levelParameters = [.. Enumerable.Range(FirstPrefsId, LevelCount).Select(id =>
        {
            var settings = new ProvingGround((_, _) => { }).BuildSettings();
            settings.prefsID = id;
            return settings;
        })];
        Arrange?.Invoke(levels);
    }
}
