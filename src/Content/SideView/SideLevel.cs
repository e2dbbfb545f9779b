namespace Vaulters.Content.SideView;

/// <summary>
/// A place seen from the side: a hill with a ramp down it, a pond past the lip, then ground that rolls on to a flag. Lengths are
/// metres along x from the lip, heights metres up from it; the track lies at z = 0, nearer things at negative z.
/// </summary>
public abstract class SideLevel
{
    /// <summary>The length that a progress bar of scale 1 stands for.</summary>
    private const float StandardLength = 500;

    /// <summary>The name of the scene.</summary>
    public string Name => GetType().Name;

    /// <summary>What the player's progress in this level is stored under. Never change it, nor give it to another.</summary>
    public abstract int PrefsId { get; }

    /// <summary>Where the flag stands.</summary>
    public abstract float FinishDistance { get; }

    /// <summary>
    /// Metres of water from the lip to the far bank. The jump must clear it, so it is what asks most plainly for a stronger engine.
    /// </summary>
    public virtual float PondLength => 26;

    /// <summary>Heights up the flag's pole of its three stars, in metres above its foot.</summary>
    public virtual float[] StarHeights => [2.5f, 6, 10];

    public abstract SidePalette Palette { get; }

    protected abstract Weather Weather { get; }

    /// <summary>The height of the ground beyond the pond, sampled every <see cref="SideCourse.ReliefStep"/> metres from its bank.</summary>
    public abstract float[] Relief { get; }

    /// <summary>Engine levels that the car has here before any is bought, so that even the first run feels its boost.</summary>
    protected virtual int PredefinedEngineLevel => 2;

    /// <summary>Builds the level's scene.</summary>
    public void Build()
    {
        var course = new SideCourse(this);
        Furnish(course);
    }

    /// <summary>Makes the meshes of what never moves ahead of the level's first load. It touches no scene, so any thread may call it.</summary>
    public void PrepareScenery() => SideCourse.PrepareScenery(this);

    public LevelSelectController.LevelSettings BuildSettings()
    {
        var settings = AssetCache.Get(Name, () => Weather).BuildSettings(Name);
        settings.prefsID = PrefsId;
        settings.predefinedEngineLevel = PredefinedEngineLevel;
        settings.progressBarScale = FinishDistance / StandardLength;
        settings.sprite = Portraits.OfPlace(Name, ArrangePortrait);
        return settings;
    }

    /// <summary>What never moves beside and just behind the track. It is shown as one mesh, cached across runs.</summary>
    protected internal abstract Shape Backdrop();

    /// <summary>The hills, mountains and clouds farther back, too far to cast a shadow that the track would show.</summary>
    protected internal abstract Shape Horizon();

    /// <summary>Places the props. Called for every run.</summary>
    protected abstract void Furnish(SideCourse course);

    private void ArrangePortrait(SceneObject studio, Camera camera)
    {
        SideCourse.ShowScenery(this, studio);
        var sun = Weather.BuildSun("Sun");
        sun.Transform.SetParent(studio.Transform);
        sun.SetActive(true);
        camera.atmosphere = Weather.ToAtmosphere();
        camera.fieldOfView = 40;
        camera.Transform.Position = new(-30, 14, -60);
        camera.Transform.LookAt(new Vector3(-8, 4, 0));
    }
}
