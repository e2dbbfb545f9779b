namespace Vaulters.Run;

/// <summary>Moves a target to one of several placements: by the passes made through the level list, or by extreme mode.</summary>
public sealed class TargetController : Component
{
    public bool changeTargetOnGameLoop = true;
    /// <summary>Placement 0 is the normal one and 1 the extreme one. Only counts while the one above is off.</summary>
    public bool changeTargetOnExtremeMode;
    /// <summary>Past the end of the list the last placement stays, instead of the first coming round again.</summary>
    public bool useLastTargetInsteadLoop;
    public Transform target = null!;
    /// <summary>A placement gives its parent and local pose, instead of its pose in the world.</summary>
    public bool useParentAndLocalPos;
    public List<Transform> targetSettings = [];

    public void LoadSettings(int index)
    {
        var count = targetSettings.Count;
        if (count == 0)
            throw new InvalidOperationException($"'{Owner.Path}' has no placement for its target.");

        // A damaged save may hold a negative pass count, and it must still pick a placement.
        var placement = useLastTargetInsteadLoop ? Math.Clamp(index, 0, count - 1) : Scalar.Repeat(index, count);
        CopyPlacement(from: targetSettings[placement], to: target);
    }

    /// <summary>Records where the target stands as a placement; an index past the end adds one.</summary>
    public void SaveSettings(int index)
    {
        if (index >= targetSettings.Count)
            targetSettings.Add(new SceneObject($"target {index}", Owner).Transform);
        CopyPlacement(from: target, to: targetSettings[Math.Min(index, targetSettings.Count - 1)]);
    }

    public void HandleExtrmeModeChange() => LoadSettings(ExtremeModeController.IsExtreme ? 1 : 0);

    protected override void OnCreate()
    {
        if (changeTargetOnGameLoop)
        {
            LoadSettings(LevelSelectController.Instance.TotalLoopCount);
        }
        else if (changeTargetOnExtremeMode)
        {
            ExtremeModeController.InstanceOrNull?.OnModeChange += HandleExtrmeModeChange;
            HandleExtrmeModeChange();
        }
    }

    protected override void OnDestroy() => ExtremeModeController.InstanceOrNull?.OnModeChange -= HandleExtrmeModeChange;

    private void CopyPlacement(Transform from, Transform to)
    {
        if (useParentAndLocalPos)
        {
            to.SetParent(from.Parent);
            (to.LocalPosition, to.LocalRotation) = (from.LocalPosition, from.LocalRotation);
        }
        else
        {
            to.SetPose(from.Position, from.Rotation);
        }

        to.LocalScale = from.LocalScale;
    }
}
