namespace Vaulters.Engine.Objects;

/// <summary>An object's place in the tree and its pose. Every object has exactly one.</summary>
public sealed partial class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private bool isStale = true;
    private int version;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;

    // Which axes the scales from the root down have flipped: 1 or -1 each.
    private Vector3 worldFlips;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Attach(owner);
        JoinTree(parent, owner.Scene);
    }

    /// <summary>Raised when the world pose first changes after it has been read. A listener must not read it inside the call.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Write(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Write(ref localRotation, Tidy(value));
    }

    public Vector3 LocalEuler
    {
        get => localRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Write(ref localScale, value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = Parent is { } parent ? Flip(parent.Rotation.Inverted * value, parent.worldFlips) : value;
    }

    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The scale along the object's own axes. Approximate when it is turned inside an unevenly scaled parent.</summary>
    public Vector3 WorldScale => new(
        Vector3.Dot(Vector3.TransformNormal(Vector3.Right, WorldMatrix), Right),
        Vector3.Dot(Vector3.TransformNormal(Vector3.Up, WorldMatrix), Up),
        Vector3.Dot(Vector3.TransformNormal(Vector3.Forward, WorldMatrix), Forward));

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>From the object's own space to the world, for row vectors as System.Numerics has them.</summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Fresh().worldMatrix;

    /// <summary>Changes whenever the world pose may have, through this transform or an ancestor.</summary>
    public int Version => Fresh().version;

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Divide(localRotation.Inverted * ((Parent?.PointToLocal(world) ?? world) - localPosition), localScale);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted * world;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += DirectionToWorld(offset);

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation *= Quaternion.FromEuler(degrees);

    /// <summary>Points z at a place in the world; does nothing when the object is there.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if ((point - Position).Normalized != Vector3.Zero)
            Rotation = Quaternion.Looking(point - Position, up ?? Vector3.Up);
    }

    private static Quaternion Tidy(Quaternion rotation) => rotation.LengthSquared() switch
    {
        > 0.99999f and < 1.00001f => rotation,
        > 0 => Quaternion.Normalize(rotation),
        _ => Quaternion.Identity,
    };

    /// <summary>The same turn, seen in a space with some axes flipped.</summary>
    private static Quaternion Flip(Quaternion turn, Vector3 flips) =>
        new(turn.X * flips.Y * flips.Z, turn.Y * flips.X * flips.Z, turn.Z * flips.X * flips.Y, turn.W);

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private void Write<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        Invalidate();
    }

    private void Invalidate()
    {
        if (isStale)
            return;

        isStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.Invalidate();
    }

    private Transform Fresh()
    {
        if (!isStale)
            return this;

        worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        worldMatrix.Translation = localPosition;
        worldRotation = localRotation;
        worldFlips = Vector3.CopySign(Vector3.One, localScale);
        if (Parent?.Fresh() is { } parent)
        {
            worldMatrix *= parent.worldMatrix;
            worldRotation = parent.worldRotation * Flip(localRotation, parent.worldFlips);
            worldFlips *= parent.worldFlips;
        }

        isStale = false;
        version++;
        return this;
    }
}
