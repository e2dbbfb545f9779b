/*
 * Keeps the tree that objects hang in: a transform is listed among its parent's children or,
 * without a parent, among its scene's roots. SetParent leads to Move, which switches lists, marks
 * cached poses stale and has the owner settle scene and active state through the subtree. Siblings
 * finds the list through Parent and the owner's scene, so these must match the list that holds the
 * transform.
 */
namespace Vaulters.Engine.Objects;

public sealed partial class Transform
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    /// <summary>The place among the parent's children, or among the scene's roots.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            // The count is taken after the removal: among three siblings, 5 becomes 2, the last
            // place.
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<Transform> Siblings => Parent?.children ?? Owner.Scene.RootTransforms;

    /// <summary>Whether this is the given transform or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Makes this the last child of another transform, or with null a root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent != Parent)
            Move(parent, parent?.Owner.Scene ?? Owner.Scene, keepWorldPose);
    }

    public override void DestroyNow() => throw new InvalidOperationException($"{this} is destroyed only with its object.");

    internal void Move(Transform? parent, Scene scene, bool keepWorldPose)
    {
        if (IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"'{Owner.Path}' cannot become a child of '{parent.Owner.Path}'.");

        // Read before leaving, while the old parent still counts in the world pose.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        LeaveTree();
        JoinTree(parent, scene);
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Vector3.One;
            // At local scale one, WorldScale shows what the new ancestors contribute, so the
            // quotient restores the old scale.
            LocalScale = Divide(scale, WorldScale);
        }

        // Comes last, as LeaveTree finds a root's list through the owner's old scene and callbacks
        // may run in here.
        Owner.Settle(scene);
    }

    internal void LeaveTree()
    {
        Siblings.Remove(this);
        Parent = null;
    }

    private void JoinTree(Transform? parent, Scene scene)
    {
        Parent = parent;
        (parent?.children ?? scene.RootTransforms).Add(this);
    }
}
