namespace Vaulters.Economy;

/// <summary>Gives its object another local pose while certain vehicles are selected.</summary>
public sealed class CustomCarAction : Component
{
    /// <summary>The first that names the selected vehicle applies.</summary>
    public CustomAction[] customActions = [];

    private CustomAction ownPose = new();

    public void SelectedCar(NewCarCounterManager.CarSettings carSettings)
    {
        var pose = Array.Find(customActions, action => action.triggerOnCarNames.Contains(carSettings.name)) ?? ownPose;
        (Transform.LocalPosition, Transform.LocalEuler, Transform.LocalScale) = (pose.customLocPos, pose.customLocRot, pose.customLocScale);
    }

    protected override void OnStart()
    {
        ownPose =
            new() { customLocPos = Transform.LocalPosition, customLocRot = Transform.LocalEuler, customLocScale = Transform.LocalScale };
        NewCarCounterManager.SelectedCarEvent += SelectedCar;
        SelectedCar(NewCarCounterManager.Instance.SelectedCarSettings);
    }

    protected override void OnDestroy() => NewCarCounterManager.SelectedCarEvent -= SelectedCar;

    /// <summary>A pose, and the vehicles that call for it.</summary>
    public sealed class CustomAction
    {
        public List<string> triggerOnCarNames = [];
        public Vector3 customLocPos;
        public Vector3 customLocRot;
        public Vector3 customLocScale = Vector3.One;
    }
}
