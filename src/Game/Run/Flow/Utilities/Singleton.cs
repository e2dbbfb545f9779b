namespace Utils;

/// <summary>The base of plain objects that the process has one of, made when the type is first used.</summary>
public abstract class Singleton<T> where T : new()
{
    public static T Instance { get; } = new();
}
