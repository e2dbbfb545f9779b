namespace Vaulters.World;

/// <summary>A brick of a finish wall, which comes loose when anything but another brick or its ignored layer enters it.</summary>
public sealed class FinishBrick : Component
{
    public const string BrickLayerName = "sceneTargetBricks";

    public string ignoreLayer = "";

    private Piece piece;

    public static int BrickLayerValue => Layers.Named(BrickLayerName);

    protected override void OnCreate()
    {
        // The bonus bricks stand out from the wall.
        if (Owner.Name.StartsWith("target_x2", StringComparison.Ordinal))
            Transform.LocalScale = new Vector3(1.2f);
        else if (Owner.Name.StartsWith("target_x3", StringComparison.Ordinal))
            Transform.LocalScale = new Vector3(1.1f);

        piece = Piece.On(this);
        if (QualityManager.Instance.HqEnabled)
            piece.Body?.Interpolates = true;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Layer == BrickLayerValue)
            piece.Collider?.Ignore(other);
        else if (!other.IsOnLayer(ignoreLayer))
            piece.LetLoose();
    }
}
