namespace Vaulters.Modes;

/// <summary>A brick of a wall that the car breaks through: a while after the car or one of its parts first hits it, the car passes it by.</summary>
public sealed class WallBrick2D : Component
{
    public const string CarLayerName = CarController.CarLayerName;
    public const string CarPartLayerName = CarController.CarPartLayerName;
    /// <summary>The layer that the car's layers pass through; the level sets that up.</summary>
    public const string IgnoreCarCollisionsLayerName = "ignoreCarCollisions";

    private const float ShortestDelay = 1;
    private const float LongestDelay = 2.5f;

    private static int carLayer = -1;
    private static int carPartLayer = -1;
    private static int ignoreCarCollisionsLayer = -1;

    private bool wasTriggered;

    public static int IgnoreCarCollisionsLayer =>
        ignoreCarCollisionsLayer >= 0 ? ignoreCarCollisionsLayer : ignoreCarCollisionsLayer = Layers.Named(IgnoreCarCollisionsLayerName);

    private static int CarLayer => carLayer >= 0 ? carLayer : carLayer = Layers.Named(CarLayerName);

    private static int CarPartLayer => carPartLayer >= 0 ? carPartLayer : carPartLayer = Layers.Named(CarPartLayerName);

    /// <summary>The brick stops colliding with the car.</summary>
    public void DoTrigger() => Owner.Layer = IgnoreCarCollisionsLayer;

    protected override void OnContactBegan(Contact2D contact)
    {
        var layer = contact.OtherObject.Layer;
        if (wasTriggered || (layer != CarLayer && layer != CarPartLayer))
            return;

        wasTriggered = true;
        StartSequence(TriggerLater(), nameof(DoTrigger));
    }

    private IEnumerable<Wait> TriggerLater()
    {
        yield return Wait.Seconds(Dice.Range(ShortestDelay, LongestDelay));
        DoTrigger();
    }
}
