namespace Vaulters.Content.Kit;

/// <summary>A place with a ramp and a target. Distances are metres from the lip.</summary>
public abstract class Level
{
    /// <summary>The length that a progress bar of scale 1 stands for.</summary>
    private const float StandardLength = 500;

    private const float SceneryBeyondTarget = 200;
    private const float PortraitLens = 42;

    /// <summary>Let go once the picture has been taken.</summary>
    private Lazy<Postcard>? postcard;

    protected Level() => postcard = new(BuildPostcard);

    /// <summary>The name of the scene.</summary>
    public string Name => GetType().Name;

    /// <summary>What the player's progress in this level is stored under. Never change it, nor give it to another.</summary>
    public abstract int PrefsId { get; }

    public abstract float TargetDistance { get; }

    /// <summary>Where the target stands in extreme mode; null in a level that does not offer it.</summary>
    public abstract float? ExtremeDistance { get; }

    /// <summary>What the product that plays the place lays over it; none leaves it as designed.</summary>
    public Dressing? Dressing { get; init; }

    /// <summary>How a product changes the place's record, after the place's own tuning.</summary>
    public Action<LevelSelectController.LevelSettings>? Retuning { get; init; }

    /// <summary>How far the world goes on: well past where a flight at the top of the upgrades comes down and stops.</summary>
    public virtual float WorldEnd => 3400;

    protected abstract Weather Weather { get; }

    protected abstract Ramp Ramp { get; }

    /// <summary>Where the picture for the level list is taken from, relative to the foot of the target.</summary>
    protected virtual Vector3 Viewpoint => new(-34, 24, -70);

    private Weather Light => Dressing is { } dressing ? dressing.Light(Weather) : Weather;

    private string TargetKey => $"{Name} target";

    private Scenery Scenery => RecentScenery.Get(Name, BuildScenery);

    /// <summary>
    /// Makes the scenery's meshes and the target's pieces ahead of the level's first load. It touches no scene, so any thread may
    /// call it.
    /// </summary>
    public void PrepareScenery()
    {
        var target = Workers.Start(() => Targets.Prepare(TargetKey, Target));
        _ = Scenery;
        target.Wait();
    }

    /// <summary>As <see cref="PrepareScenery"/>, for the picture in the level list.</summary>
    public void PreparePicture() => _ = postcard?.Value;

    /// <summary>Builds the level's scene.</summary>
    public void Build()
    {
        var course = new Course(Name, Scenery);
        var target = course.Target(TargetKey, Target, TargetDistance, ExtremeDistance);
        Furnish(course, target);
        Dressing?.Furnish?.Invoke(course, target);
    }

    /// <summary>Makes the level's record for the level list, with its sun in the scene that is being built.</summary>
    public LevelSelectController.LevelSettings BuildSettings()
    {
        var settings = AssetCache.Get(Name, () => Light).BuildSettings(Name);
        settings.prefsID = PrefsId;
        settings.sprite = Portraits.OfPlace(Name, ArrangePortrait);
        (settings.freezeRotationAtJump, settings.freezeRotationDelay, settings.rotateAfterFreezeFactor) = (true, 1.2f, 8);
        settings.progressBarScale = TargetDistance / StandardLength;
        Tune(settings);
        Retuning?.Invoke(settings);
        return settings;
    }

    /// <summary>The thing to smash, standing on the origin and facing -z. It is cut into pieces for you.</summary>
    protected abstract Shape Target();

    /// <summary>Describes all that never moves. The result is kept across runs, and this may be called on any thread.</summary>
    protected abstract void Sculpt(Landscape land);

    /// <summary>Places the props. Called for every run, so shapes must come from the cache.</summary>
    protected abstract void Furnish(Course course, SceneTarget target);

    /// <summary>Changes how the level plays: gravity, lights, steering in the air.</summary>
    protected virtual void Tune(LevelSelectController.LevelSettings settings)
    {
    }

    private void ArrangePortrait(SceneObject studio, Camera camera)
    {
        var weather = Light;
        var scene = postcard?.Value ?? BuildPostcard();
        postcard = null;
        var target = studio.Child("Target", scene.Foot).Show(TargetKey, Target);
        scene.Show(studio);

        var sun = weather.BuildSun("Sun");
        sun.Transform.SetParent(studio.Transform);
        sun.SetActive(true);
        camera.atmosphere = weather.ToAtmosphere();
        camera.fieldOfView = PortraitLens;
        camera.Transform.Position = scene.Eye;
        camera.Transform.LookAt(target.Bounds.Centre);
    }

    /// <summary>The picture sees no farther than the target, so it is taken of the level as designed.</summary>
    private Postcard BuildPostcard() => new(BuildScenery(isContinued: false), TargetDistance, Viewpoint);

    private Scenery BuildScenery() => BuildScenery(isContinued: true);

    internal Scenery BuildScenery(bool isContinued)
    {
        var ramp = new RampModel(Dressing is { } dressing ? dressing.Paintwork(Ramp) : Ramp);
        var end = (ExtremeDistance ?? TargetDistance) + SceneryBeyondTarget;
        var land = new Landscape(ramp.Path[0].Z, end, isContinued ? WorldEnd : end, PrefsId);
        Sculpt(land);
        land.Continue();
        return new(Name, ramp, land, Light.FadeOut, buildsRamp: Dressing?.LeavesOutRamp != true);
    }
}
