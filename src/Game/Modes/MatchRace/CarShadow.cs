namespace Vaulters.Modes;

/// <summary>A vehicle's shadow on the ground, which fades as the vehicle rises off it or sinks into it.</summary>
public sealed class CarShadow : Component
{
    /// <summary>Units above or below its first height at which it is gone.</summary>
    public float distanceToDisableShadow = 1.5f;

    private bool isInited;
    private CarType? carType;
    private SpriteVisual? sprite;
    private Colour defaultColor;
    private float defaultY;
    private float factor;

    protected override void OnCreate()
    {
        sprite = Get<SpriteVisual>();
        if (sprite is null)
        {
            Enabled = false;
            return;
        }
        carType = GetInParents<CarType>();
        if (carType is null)
            Init();
        else
            carType.OnEnableEvent.AddListener(Init);
    }

    protected override void OnFrame()
    {
        if (!isInited || sprite is null)
            return;
        factor = MathF.Abs(Transform.Position.Y - defaultY) / distanceToDisableShadow;
        sprite.colour = defaultColor.WithAlpha(Scalar.Blend(1, 0, factor));
    }

    protected override void OnDestroy() => carType?.OnEnableEvent.RemoveListener(Init);

    private void Init()
    {
        if (isInited || sprite is null)
            return;
        isInited = true;
        defaultColor = sprite.colour;
        defaultY = Transform.Position.Y;
        carType?.OnEnableEvent.RemoveListener(Init);
    }
}
