using System.Collections.Concurrent;
using System.Reflection;

namespace Vaulters.Engine.Objects;

/// <summary>Which fields of a component a designer sets.</summary>
public static class DesignerValues
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Known = new();

    /// <summary>The public fields, except delegates and those marked run-time, and the fields marked designed.</summary>
    public static IReadOnlyList<FieldInfo> Of(Type type) => Known.GetOrAdd(type, static type => [.. AllFields(type).Where(IsDesigned)]);

    /// <summary>Every instance field, inherited private ones too.</summary>
    public static IEnumerable<FieldInfo> AllFields(Type type) =>
        type.BaseType is { } parent ? AllFields(parent).Concat(type.GetFields(OwnFields)) : [];

    private static bool IsDesigned(FieldInfo field) =>
        field.IsDefined(typeof(DesignedAttribute))
        || (field.IsPublic && !field.IsDefined(typeof(RunTimeAttribute)) && !field.FieldType.IsAssignableTo(typeof(Delegate)));
}
