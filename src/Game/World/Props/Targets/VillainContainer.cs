namespace Vaulters.World;

/// <summary>Stands a villain from the resources at a target, and makes him reel when it is won.</summary>
public sealed class VillainContainer : VillainReaction
{
    public const string FigureFolder = "Cars/Villain targets/";
    public const string VillainName = "Villain";

    /// <summary>The size of figure that the particles were made for.</summary>
    private const float ReferenceScale = 2.5f;

    public SceneTarget? st;
    public float scale = 1;
    public float particleScale = UsualParticleScale;

    private SceneObject? instaniatedTarget;

    /// <summary>A player who plays the villain meets the level's hero instead.</summary>
    private static string FigureName => NewCarCounterManager.Instance.SelectedCarSettings.name == VillainName
        ? LevelSelectController.Instance.CurrentSelectedLevel.forcedHero
        : VillainName;

    public void InstantiateVillainTarget()
    {
        instaniatedTarget?.Destroy();
        var path = FigureFolder + FigureName;
        instaniatedTarget = Resources.Load<SceneObject>(path)?.Clone(Transform.Position, Transform.Rotation, Transform);
        if (instaniatedTarget is null)
            LogConsole.Error($"There is no figure '{path}'.", this);
        else
            instaniatedTarget.Transform.LocalScale = new Vector3(scale);
    }

    protected override void OnCreate() => NewCarCounterManager.SelectedCarEvent += HandleSelectedCar;

    protected override void OnStart()
    {
        st?.sceneWinEvent += _ => StartSequence(ReactAtEndOfFrame());
        InstantiateVillainTarget();
    }

    protected override void OnDestroy() => NewCarCounterManager.SelectedCarEvent -= HandleSelectedCar;

    private void HandleSelectedCar(NewCarCounterManager.CarSettings settings) => InstantiateVillainTarget();

    /// <summary>By then a slow motion that the same win starts has set its time scale.</summary>
    private IEnumerable<Wait> ReactAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        React(instaniatedTarget?.Get<ClipPlayer>(), scale / ReferenceScale * UsualParticleScale * particleScale);
    }
}
