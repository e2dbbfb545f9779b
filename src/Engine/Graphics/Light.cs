namespace Vaulters.Engine.Graphics;

/// <summary>A source of light. A picture takes the brightest sun and the few lamps nearest to the camera.</summary>
public sealed class Light : Component
{
    public LightKind kind = LightKind.Sun;
    public Colour colour = new(1, 0.95f, 0.84f, 1);

    /// <summary>1 is full daylight.</summary>
    public float intensity = 1;

    /// <summary>Metres at which a lamp's light has died away.</summary>
    public float range = 10;

    /// <summary>Degrees from one side of a spot's cone to the other.</summary>
    public float coneAngle = 50;

    public bool castsShadows = true;

    public static Roster<Light> Shining { get; } = new();

    protected override void OnEnable() => Shining.Add(this);

    protected override void OnDisable() => Shining.Remove(this);
}
