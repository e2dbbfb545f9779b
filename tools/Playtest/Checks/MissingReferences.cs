using System.Collections;
using System.Reflection;

namespace Vaulters.Playtest.Checks;

/// <summary>Finds designer values that are declared not to be null and yet hold nothing, also in lists and nested settings.</summary>
internal static class MissingReferences
{
    private static readonly NullabilityInfoContext Nullability = new();

    /// <summary>The paths of the empty fields, such as <c>levelParameters[2].sprite</c>.</summary>
    public static IEnumerable<string> In(object holder) =>
        DesignerValues.Of(holder.GetType()).SelectMany(field => In(field.GetValue(holder), Nullability.Create(field), field.Name));

    private static IEnumerable<string> In(object? value, NullabilityInfo? declared, string path) => value switch
    {
        null or Entity { IsDestroyed: true } => declared?.ReadState == NullabilityState.NotNull ? [path] : [],
        Entity or Asset or string or ValueType => [],
        IList list => list.Cast<object?>().SelectMany((item, i) => In(item, ItemOf(declared), $"{path}[{i}]")),
        _ => In(value).Select(inner => $"{path}.{inner}"),
    };

    private static NullabilityInfo? ItemOf(NullabilityInfo? list) => list?.ElementType ?? list?.GenericTypeArguments.FirstOrDefault();
}
