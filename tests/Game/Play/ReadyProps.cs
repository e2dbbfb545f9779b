/*
 * Finds by reflection the public Props methods that return a SceneObject and need no arguments, so
 * a test can build them all by name.
 */
using System.Reflection;
using Vaulters.Content;

namespace Vaulters.Game.Tests.Play;

/// <summary>The props that can be made without arguments, by name.</summary>
internal static class ReadyProps
{
    /// <summary>
    /// ToDictionary throws on a repeated key, so two matching overloads of one name would break
    /// this class.
    /// </summary>
    private static readonly Dictionary<string, MethodInfo> Makers = typeof(Props).GetMethods()
        .Where(method => method.ReturnType == typeof(SceneObject) && method.GetParameters().All(parameter => parameter.HasDefaultValue))
        .ToDictionary(method => method.Name);

    public static IEnumerable<string> Names => Makers.Keys.Order();

    /// <summary>
    /// Reflection does not fill in optional arguments by itself, so their defaults are passed
    /// explicitly.
    /// </summary>
    public static SceneObject Make(string name) =>
        (SceneObject)Makers[name].Invoke(null, [.. Makers[name].GetParameters().Select(parameter => parameter.DefaultValue)])!;
}
