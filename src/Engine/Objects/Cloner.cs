/*
 * Builds the copy in two passes that share the `copies` map. CopyTree first makes every object and
 * component and records each original with its twin; CopyValues then fills in the designer fields.
 * A field may refer to any component in the subtree, so all the twins must exist before the first
 * value is translated. Clone makes a new Cloner for each call, and switches the copy off while it
 * is moved and posed.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vaulters.Engine.Objects;

/// <summary>
/// Copies a subtree. Of a component it takes the designer values; the lists and plain records among them are copied whole,
/// assets are shared, and references into the subtree are pointed at the copy.
/// </summary>
internal sealed class Cloner
{
    /// <summary>
    /// For each type, the fields that CopyFields has to rewrite; the shallow copy has already dealt
    /// with the others.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> RecordFields = new();

    /// <summary>
    /// Keyed by reference, so equal but distinct records stay distinct, and a record that two
    /// fields share is copied once and shared by the copies too.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    public static SceneObject Clone(SceneObject original, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        ObjectDisposedException.ThrowIf(original.IsDestroyed, original);
        var cloner = new Cloner();
        var copy = Template.Build(() => cloner.CopyTree(original, null));
        cloner.CopyValues();

        // Switched off until it is in place, so that its creation callbacks see the final parent and pose.
        copy.SetActive(false);
        copy.Transform.Move(parent, parent?.Owner.Scene ?? Stage.Destination, keepWorldPose: false);
        if (pose is var (position, rotation))
            copy.Transform.SetPose(position, rotation);
        copy.SetActive(original.ActiveSelf);
        return copy;
    }

    /// <summary>
    /// CopyFields and CopyElements ask this of a declared type, Copy of the value's own type. A
    /// field declared as object is therefore still visited, and decided by what it holds.
    /// </summary>
    private static bool IsShared(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type.IsAssignableTo(typeof(Asset))
        || type.IsAssignableTo(typeof(Delegate)) || type.IsAssignableTo(typeof(MemberInfo));

    /// <summary>
    /// Reaches the protected MemberwiseClone, which runs no constructor, so a record needs no
    /// parameterless one.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object original);

    private SceneObject CopyTree(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, parent) { Tag = original.Tag, Layer = original.Layer };
        copy.SetActive(original.ActiveSelf);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;

        // The new object already has its own Transform, whose values were set above.
        foreach (var component in original.Components.Where(component => component is not Transform))
        {
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            copies[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in original.Transform.Children)
            CopyTree(child.Owner, copy);
        return copy;
    }

    private void CopyValues()
    {
        foreach (var (original, copy) in components)
        {
            // Other fields keep what the twin's constructor gave them.
            foreach (var field in DesignerValues.Of(original.GetType()))
                field.SetValue(copy, Copy(field.GetValue(original)));
        }
    }

    private object? Copy(object? value)
    {
        if (value is null || IsShared(value.GetType()))
            return value;
        // Must come before the Entity test: an entity inside the subtree becomes its twin here,
        // while one outside falls through and is returned as it is.
        if (copies.TryGetValue(value, out var known))
            return known;
        if (value is Entity)
            return value;

        // Recorded before its contents are visited, so that cycles end: if A refers to B and B
        // back to A, copying B finds A's copy in the map.
        var copy = copies[value] = ShallowCopy(value);
        if (copy is Array array)
            CopyElements(array);
        else
            CopyFields(copy);
        return copy;
    }

    private void CopyElements(Array array)
    {
        // The shallow copy of an int[] or string[] is already complete.
        if (IsShared(array.GetType().GetElementType()!))
            return;

        for (var i = 0; i < array.Length; i++)
            array.SetValue(Copy(array.GetValue(i)), i);
    }

    private void CopyFields(object record)
    {
        // Run-time fields are listed even when their type is shared, because the loop below has to
        // clear them.
        var fields = RecordFields.GetOrAdd(record.GetType(), static type =>
            [.. DesignerValues.AllFields(type).Where(field => !IsShared(field.FieldType) || field.IsDefined(typeof(RunTimeAttribute)))]);
        foreach (var field in fields)
            field.SetValue(record, field.IsDefined(typeof(RunTimeAttribute)) ? null : Copy(field.GetValue(record)));
    }
}
