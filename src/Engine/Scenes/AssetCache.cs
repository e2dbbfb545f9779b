using System.Collections.Concurrent;

namespace Vaulters.Engine.Scenes;

/// <summary>Immutable things that are built on first use and kept across scene loads, by type and name. Safe on any thread.</summary>
public static class AssetCache
{
    private static readonly ConcurrentDictionary<(Type, string), Lazy<object>> Built = new();

    /// <summary>A second thread that asks while the first is building waits for that result.</summary>
    public static T Get<T>(string name, Func<T> build) where T : class =>
        (T)Built.GetOrAdd((typeof(T), name), static (_, build) => new(build), build).Value;
}
