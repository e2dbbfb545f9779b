namespace Vaulters.Modes;

/// <summary>Slides a prop from where it stands to the mirror of that place across its parent's vertical axis, and leaves it there.</summary>
public sealed class MoveObject2D : Component
{
    /// <summary>Units a second.</summary>
    public float speed = 1;

    private Vector3 targetPos;
    private Vector3 currentPos;

    protected override void OnStart()
    {
        currentPos = Transform.LocalPosition;
        targetPos = currentPos with { X = -currentPos.X };
    }

    protected override void OnFrame()
    {
        currentPos = Vector3.MoveTowards(Transform.LocalPosition, targetPos, speed * Time.Delta);
        Transform.LocalPosition = currentPos;
    }
}
