namespace Vaulters.World;

/// <summary>A body that is pushed along until it runs into something that matters. Only its mass and drag limit its speed.</summary>
public sealed class TrafficCar : Component
{
    /// <summary>Otherwise it drives from its creation.</summary>
    public bool startWithGameplay = true;
    public bool endWithGameplay;
    public ForceKind forceMode = ForceKind.Impulse;
    /// <summary>The push of each frame is drawn, once, between this and the end value.</summary>
    public Vector3 worldAccelerationStartValue = new(0, 0, 50);
    public Vector3 worldAccelerationEndValue = new(0, 0, 200);
    public float collisionForceMultieplier = 250;
    /// <summary>It is driving.</summary>
    public bool isActive;

    private Vector3 accelaration;
    private Body? rigid;
    private GameManager? game;

    protected override void OnCreate()
    {
        rigid = GetInChildren<Body>();
        if (rigid is null)
        {
            Destroy();
            return;
        }

        accelaration = Vector3.Blend(worldAccelerationStartValue, worldAccelerationEndValue, Dice.Value);
        isActive |= !startWithGameplay;
        game = GameManager.Instance;
        game.OnGameplayStart += HandleGameplayStart;
        game.OnGameplayStop += HandleGameplayStop;
    }

    protected override void OnDestroy()
    {
        game?.OnGameplayStart -= HandleGameplayStart;
        game?.OnGameplayStop -= HandleGameplayStop;
    }

    protected override void OnFrame()
    {
        // While the game is paused the pushes would add up, with no drag to take them away.
        if (isActive && Time.Delta > 0)
            rigid?.AddForce(accelaration, forceMode);
    }

    protected override void OnContactBegan(Contact contact)
    {
        if (!isActive || rigid is null || !Matters(contact.OtherObject))
            return;

        isActive = false;
        rigid.Frozen = FrozenAxes.None;
        rigid.AddForce((contact.Points[0].Position - Transform.Position) * collisionForceMultieplier);
    }

    private static bool Matters(SceneObject other) =>
        other.Get<TrafficCollisionTrigger>().Exists() || other.Get<TrafficCar>().Exists() || other.Get<RearWheelDrive>().Exists();

    private void HandleGameplayStart() => isActive |= startWithGameplay;

    private void HandleGameplayStop() => isActive &= !endWithGameplay;
}
