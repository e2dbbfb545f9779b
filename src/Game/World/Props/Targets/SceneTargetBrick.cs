namespace Vaulters.World;

/// <summary>A brick of a target, which comes loose when anything at all enters it.</summary>
public sealed class SceneTargetBrick : Component
{
    private Piece piece;

    protected override void OnStart() => piece = Piece.On(this);

    protected override void OnTriggerEntered(Collider other) => piece.LetLoose();
}
