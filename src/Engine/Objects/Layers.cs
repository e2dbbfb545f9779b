namespace Vaulters.Engine.Objects;

/// <summary>The named layers that objects lie on. A name gets its index when it is first asked for.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Capacity = 32;

    private static readonly List<string> Names = ["Default"];

    public static int Named(string name)
    {
        var layer = Names.IndexOf(name);
        if (layer >= 0)
            return layer;
        if (Names.Count == Capacity)
            throw new InvalidOperationException($"There is no room for the layer '{name}': all {Capacity} are taken.");

        Names.Add(name);
        return Names.Count - 1;
    }
}
