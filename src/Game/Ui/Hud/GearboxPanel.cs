/*
 * Each frame turns the speedometer's reading into a gear and moves the handle a step towards that
 * gear's slot. A change of gear restarts a three-stage path, in which Aim picks the target and
 * OnFrame does the moving. The panel stays disabled until gameplay starts.
 */
namespace Vaulters.Ui;

/// <summary>A drawing of a gear stick that follows the speed through an H-shaped gate: back to neutral, across, and into gear.</summary>
public sealed class GearboxPanel : Component
{
    private const float CloseEnough = 0.05f;

    /// <summary>The handle's local position in each gear.</summary>
    public List<Vector2> gearsPos = [];
    /// <summary>Each gear's top speed, in the speedometer's unit.</summary>
    public List<float> gearsMaxSpeed = [];
    public Transform handle = null!;
    /// <summary>Local units a second.</summary>
    public float lerpSpeed = 8;

    private Vector2 targetPos;
    private float zeroPosY;
    /// <summary>
    /// No real gear has this index, so the first frame always begins a shift.
    /// </summary>
    private int currentGear = -1;
    private MoveState moveState;

    private enum MoveState
    {
        moveVertical0,
        moveHorizontal1,
        moveVertical1,
    }

    /// <summary>
    /// Picks the first gear whose top speed is not below the given speed, or the last gear beyond
    /// that. With tops of 20, 40 and 60, a speed of 20 gives 0, 21 gives 1 and 90 gives 2.
    /// </summary>
    public int GetGearIndex(float speed)
    {
        var gear = 0;
        while (gear < gearsMaxSpeed.Count - 1 && gearsMaxSpeed[gear] < speed)
            gear++;
        return gear;
    }

    protected override void OnCreate()
    {
        targetPos = handle.LocalPosition.XY;
        zeroPosY = targetPos.Y;
        Enabled = false;
        GameManager.Instance.OnGameplayStart += SwitchOn;
    }

    protected override void OnDestroy() => GameManager.InstanceOrNull?.OnGameplayStart -= SwitchOn;

    protected override void OnFrame()
    {
        var gear = GetGearIndex(Speedometer.Instance.currentSpeed);
        if (gear != currentGear)
            (currentGear, moveState) = (gear, MoveState.moveVertical0);

        var at = handle.LocalPosition.XY;
        // The list of positions needs an entry for each index that GetGearIndex can return,
        // including 0 when there are no top speeds.
        Aim(at, gearsPos[gear]);
        handle.LocalPosition = Vector3.MoveTowards(new(at, 0), new(targetPos, 0), Time.Delta * lerpSpeed);
    }

    private void SwitchOn() => Enabled = true;

    private void Aim(Vector2 at, Vector2 slot)
    {
        if (moveState == MoveState.moveVertical1)
            targetPos = slot;
        else if (moveState == MoveState.moveVertical0 && MathF.Abs(at.Y - zeroPosY) > CloseEnough)
            targetPos.Y = zeroPosY;
        else if (moveState == MoveState.moveHorizontal1 && MathF.Abs(at.X - slot.X) > CloseEnough)
            targetPos.X = slot.X;
        else
            moveState++;
    }
}
