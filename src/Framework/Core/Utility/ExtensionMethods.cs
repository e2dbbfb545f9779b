namespace Tavrel;

/// <summary>Small additions to every type.</summary>
public static class ExtensionMethods
{
    /// <summary>A sequence of this one item.</summary>
    public static IEnumerable<T> Yield<T>(this T item) => [item];
}
