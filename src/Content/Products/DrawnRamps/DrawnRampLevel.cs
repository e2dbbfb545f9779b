using Vaulters.Content.LiveOps;
using Vaulters.Content.Screens;

namespace Vaulters.Content.Products;

/// <summary>
/// A place of the drawn ramp: the launch pad high over the ground, the chain of pieces that the drawing bends into a ramp, the desk
/// that it is drawn on, and the level's variants, each a layout of obstacles and the thing to reach. Distances are metres from the
/// pad, along the course.
/// </summary>
public abstract class DrawnRampLevel
{
    /// <summary>From the lip of the longest ramp to the farthest target, and a little more.</summary>
    private const float CourseEnd = 360;

    /// <summary>
    /// How far the ground and what stands on it go on: past the longest roll of the fastest car on the steepest ramp, which runs out
    /// a little past the course's end.
    /// </summary>
    public const float WorldEnd = 2 * CourseEnd;

    private const float StandardLength = 500;

    /// <summary>The switch for a fresh sheet stands over the desk, with a gap under it.</summary>
    private const float SwitchHeight = 112;
    private const float SwitchRoom = Kit.Theme.Gap + SwitchHeight;

    /// <summary>The name of the scene.</summary>
    public string Name => GetType().Name;

    /// <summary>What the player's progress in this level is stored under. Never change it, nor give it to another.</summary>
    public abstract int PrefsId { get; }

    /// <summary>How far off the targets of the level stand, about: the length of its progress bar.</summary>
    protected abstract float TargetDistance { get; }

    protected abstract Weather Weather { get; }

    /// <summary>What the obstacles are built of, and what is smashed.</summary>
    private protected abstract PuzzleTheme Theme { get; }

    /// <summary>The variants, in the order they are played.</summary>
    private protected abstract Action<Puzzle>[] Layouts { get; }

    /// <summary>Where the picture for the level list is taken from, relative to the foot of the target.</summary>
    protected virtual Vector3 Viewpoint => new(-60, 30, -40);

    private Scenery Scenery => RecentScenery.Get(Name, () => new Scenery(Name, ramp: null, Land()));

    public void Build()
    {
        var root = new SceneObject(Name);
        root.Transform.Position = Vector3.Down * DrawingEvent.PadHeight;
        Scenery.Show(root);
        Scenery.MakeSolid(root);

        var variants = root.Child("Variants");
        foreach (var layOut in Layouts)
            layOut(new Puzzle(variants.Child("Variant").Child("Layout"), Theme));
        root.Add(new LevelVariants { variantParent = variants.Transform });

        DrawnRamp.Build(root.Child("Launch pad", Vector3.Up * DrawingEvent.PadHeight));
        var desk = UiCanvas.Create("Canvas-Drawing", order: 2);
        var creator = DrawingBoard.BuildDesk(desk, BoardManager.Board.liveOps_playMenu, bottom: Kit.Theme.Margin, takenAbove: SwitchRoom);
        creator.clearLinesToggle = AddFreshSheetSwitch(desk);
        root.Add(new DrawingView { viewpoint = new(212, 58, -14), view = new(29, -68.5f, 0), fieldOfView = 72 });
    }

    /// <summary>Makes the level's record for the level list, with its sun in the scene that is being built.</summary>
    public LevelSelectController.LevelSettings BuildSettings()
    {
        var settings = AssetCache.Get(Name, () => Weather).BuildSettings(Name);
        settings.prefsID = PrefsId;
        settings.sprite = Portraits.OfPlace(Name, ArrangePortrait);
        (settings.freezeRotationAtJump, settings.freezeRotationDelay, settings.rotateAfterFreezeFactor) = (true, 1.2f, 8);
        settings.progressBarScale = TargetDistance / StandardLength;

        // The flights are short, so the camera looks ahead from the lip on.
        settings.disableAutorotationCameraFactor = 0;
        return settings;
    }

    /// <summary>Describes all that never moves, about a course whose ground lies at 0 under the pad at 40. Any thread may call it.</summary>
    protected abstract void Sculpt(Landscape land);

    private Landscape Land()
    {
        var land = new Landscape(rampStart: -120, end: CourseEnd, worldEnd: WorldEnd, seed: PrefsId);
        Sculpt(land);
        land.Continue();
        return land;
    }

    /// <summary>Over the desk's right end, clear of the pad: whether a missed run leaves a new sheet rather than its drawing.</summary>
    private static Toggle AddFreshSheetSwitch(UiCanvas canvas)
    {
        const float Width = 820;

        var above = Kit.Theme.Margin + DrawingBoard.DeskHeight + Kit.Theme.Gap;
        // The whole slab slides, rim and all: a slab's face is only its top layer.
        var holder = canvas.Owner.AddRect("Fresh sheet", Placement.At(Anchor.BottomRight, -Kit.Theme.Margin, above, Width, SwitchHeight));
        holder.AddSlide(GuiRectAnim.AnimDirection.right).disableObjectOnHide = false;
        holder.Add(new CommonBoardElement { showOnBoards = [BoardManager.Board.liveOps_playMenu] });
        var plate = holder.AddSlab("Plate", Placement.Fill(), Skin.Paper).Owner;
        return plate.AddToggle("Switch", Placement.Fill(Kit.Theme.Gap, 12, 12, 12), "fresh_sheet");
    }

    private void ArrangePortrait(SceneObject studio, Camera camera)
    {
        var weather = Weather;
        Scenery.Show(studio);
        var target = Theme.Target();
        studio.Child("Target", new(0, 0, TargetDistance)).Show($"{Theme.Name} portrait", () => target.Scaled(22 / target.Bounds.Size.Y));

        var sun = weather.BuildSun("Sun");
        sun.Transform.SetParent(studio.Transform);
        sun.SetActive(true);
        camera.atmosphere = weather.ToAtmosphere();
        camera.fieldOfView = 40;
        camera.Transform.Position = new Vector3(0, 0, TargetDistance) + Viewpoint;
        camera.Transform.LookAt(new(0, 12, TargetDistance));
    }
}
