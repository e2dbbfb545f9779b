namespace Vaulters.World;

/// <summary>Moves its object steadily one way from where it was placed.</summary>
public sealed class MoveObject : Component
{
    /// <summary>The direction, and the most that it moves in one frame.</summary>
    public Vector3 moveVector;
    /// <summary>Metres a second.</summary>
    public float speed = 1;

    private Vector3 currentPos;

    protected override void OnStart() => currentPos = Transform.Position;

    protected override void OnFrame() =>
        Transform.Position = currentPos = Vector3.MoveTowards(currentPos, currentPos + moveVector, speed * Time.Delta);
}
