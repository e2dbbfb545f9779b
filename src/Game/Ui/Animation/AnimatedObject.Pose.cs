/*
 * Turns a time into a pose: position, rotation, scale, opacity and an on/off state, each behind
 * its own flag and read from its own curves. PreparePose has to run before ApplyPose, since it
 * records the resting transform and collects the sprites, texts and graphics to change. ApplyPose
 * then works from that rest and not from the last pose, so repeated calls do not add up. Position
 * and rotation are added to the rest, while scale replaces it.
 */
namespace Vaulters.Ui;

public sealed partial class AnimatedObject
{
    private static readonly Curve Flat = Curve.Linear(0, 0, 2, 0);
    private static readonly Curve Growing = Curve.Linear(0, 0, 2, 1);
    private static readonly Curve FadingIn = Curve.EaseInOut(0, 0, 2, 1);
    /// <summary>
    /// Stays at 0 until 0.5 and reaches 1 by 0.51, so with the threshold in ApplyPose the state
    /// turns on just after time 0.5.
    /// </summary>
    private static readonly Curve SwitchingOn = Curve.Eased((0, 0), (0.5f, 0), (0.51f, 1), (2, 1));

    /// <summary>Scales position, rotation and scale, but not opacity.</summary>
    public float globalCurveMultiplier = 1;

    /// <summary>Objects that copy this one's pose.</summary>
    public List<Transform> additionalTransforms = [];

    public bool usePosition;
    public bool useOppositePosition;
    public Curve xPositionCurveAdd = Flat;
    public Curve yPositionCurveAdd = Flat;
    public float positionCurveMultiplier = 1;

    /// <summary>Its local position becomes the last key of the two position curves.</summary>
    public Transform? lastLocalPositionPoint;

    public bool useRotation;
    public bool useRotateX;
    public bool useRotateY;
    public bool useRotateZ = true;
    public bool useOppositeRotation;
    public Curve rotationCurveAdd = Flat;
    public float rotationCurveMultiplier = 1;

    public bool useScale;
    public bool useOppositeScale;
    public bool useScaleX = true;
    public bool useScaleY = true;
    public bool useScaleZ = true;
    public Curve scaleCurve = Growing;
    public float scaleCurveMultiplier = 1;

    public bool useAlpha;
    public bool useOppositeAlpha;
    public Curve alphaCurve = FadingIn;
    public float alphaCurveMultiplier = 1;

    /// <summary>The sprites and world texts under it take the opacity, in place of this object's interface group.</summary>
    public SceneObject? spriteRenderersParent;

    public bool useObjectState;
    public SceneObject? stateObject;
    public SceneObject? stateObjectOpposite;

    /// <summary>The state is on from 0.5 up.</summary>
    public Curve stateCurve = SwitchingOn;

    private Vector3 defPos;
    private Vector3 defRot;
    private Vector3 defScale;
    private GroupOpacity? group;
    private List<SpriteVisual> sprites = [];
    private List<WorldText> worldTexts = [];
    private List<Graphic> graphics = [];
    private bool? lastObjectState;

    public float GlobalCurveMultiplier { get => globalCurveMultiplier; set => globalCurveMultiplier = value; }

    /// <summary>
    /// Reading includes the global multiplier but writing sets only this part: write 2 with a
    /// global of 3, and it reads 6. Updating it with *= would therefore fold the global factor in;
    /// the same holds for rotation and scale.
    /// </summary>
    public float PositionCurveMultiplier { get => positionCurveMultiplier * globalCurveMultiplier; set => positionCurveMultiplier = value; }

    public float RotationCurveMultiplier { get => rotationCurveMultiplier * globalCurveMultiplier; set => rotationCurveMultiplier = value; }

    public float ScaleCurveMultiplier { get => scaleCurveMultiplier * globalCurveMultiplier; set => scaleCurveMultiplier = value; }

    public float AlphaCurveMultiplier { get => alphaCurveMultiplier; set => alphaCurveMultiplier = value; }

    /// <summary>
    /// The first child is shown while the state is on, the second while it is off; a missing child
    /// gives null, which ApplyState skips.
    /// </summary>
    public void CollectObjectStateFromChilds()
    {
        stateObject = Transform.Children.ElementAtOrDefault(0)?.Owner;
        stateObjectOpposite = Transform.Children.ElementAtOrDefault(1)?.Owner;
    }

    /// <summary>
    /// Builds a new curve, because the default curves are static objects shared between instances.
    /// With a value of 3, the last key of Flat, at time 2, goes from 0 to 3.
    /// </summary>
    private static Curve EndingAt(Curve curve, float value) => new(curve.Keys.SkipLast(1).Append(curve.Keys[^1] with { Value = value }));

    private static float Signed(float value, bool opposite) => opposite ? -value : value;

    private void PreparePose()
    {
        (defPos, defRot, defScale) = (Transform.LocalPosition, Transform.LocalEuler, Transform.LocalScale);
        if (lastLocalPositionPoint?.LocalPosition is { } end)
            (xPositionCurveAdd, yPositionCurveAdd) = (EndingAt(xPositionCurveAdd, end.X), EndingAt(yPositionCurveAdd, end.Y));

        // With a sprite parent set, group stays null and ApplyOpacity passes over it; without one,
        // a group is added if the object has none.
        if (useAlpha && spriteRenderersParent is { } parent)
            (sprites, worldTexts) = (parent.GetAllInChildren<SpriteVisual>(), parent.GetAllInChildren<WorldText>());
        else if (useAlpha)
            group = Get<GroupOpacity>() ?? Owner.Add<GroupOpacity>();

        if (useObjectState)
            graphics = GetAllInChildren<Graphic>();
    }

    private void ApplyPose(float time)
    {
        Pose(Transform, time);
        // Copies are posed from this object's rest, not their own, so they take the same local
        // values.
        foreach (var copy in additionalTransforms)
            Pose(copy, time);
        if (useAlpha)
            ApplyOpacity(alphaCurve.Evaluate(time));
        if (useObjectState)
            ApplyState(stateCurve.Evaluate(time) >= 0.5f);
    }

    private void Pose(Transform posed, float time)
    {
        if (usePosition)
        {
            var offset = new Vector3(xPositionCurveAdd.Evaluate(time), yPositionCurveAdd.Evaluate(time), 0);
            // With a rest of x 10, a curve value of 3 and a multiplier of 2, x becomes 16, or 4
            // when opposite.
            posed.LocalPosition = defPos + offset * Signed(PositionCurveMultiplier, useOppositePosition);
        }

        if (useRotation)
        {
            var turn = Signed(rotationCurveAdd.Evaluate(time) * RotationCurveMultiplier, useOppositeRotation);
            posed.LocalEuler = defRot + new Vector3(useRotateX ? turn : 0, useRotateY ? turn : 0, useRotateZ ? turn : 0);
        }

        if (useScale)
        {
            // This is the scale itself, not a factor on the rest: a curve value of 0.5 and a
            // multiplier of 2 give 1 even where defScale is 3.
            var scale = Signed(scaleCurve.Evaluate(time) * ScaleCurveMultiplier, useOppositeScale);
            posed.LocalScale = new(useScaleX ? scale : defScale.X, useScaleY ? scale : defScale.Y, useScaleZ ? scale : defScale.Z);
        }
    }

    private void ApplyOpacity(float value)
    {
        // Opposite mirrors the value instead of changing its sign: 0.25 becomes 0.75, and a
        // multiplier of 0.8 then gives 0.6.
        var alpha = (useOppositeAlpha ? 1 - value : value) * alphaCurveMultiplier;
        group?.Alpha = alpha;
        foreach (var sprite in sprites)
            sprite.colour = sprite.colour.WithAlpha(alpha);
        foreach (var text in worldTexts)
            text.Colour = text.Colour.WithAlpha(alpha);
    }

    private void ApplyState(bool isOn)
    {
        // Null before the first call, so that one goes through with either state; afterwards only
        // a change touches the objects.
        if (lastObjectState == isOn)
            return;
        lastObjectState = isOn;
        stateObject?.SetActive(isOn);
        stateObjectOpposite?.SetActive(!isOn);
        foreach (var graphic in graphics)
            graphic.Enabled = isOn;
    }
}
