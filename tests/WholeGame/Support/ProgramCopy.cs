using Vaulters.Playtest;

namespace Vaulters.WholeGame.Tests;

/// <summary>The game's program and packaged files, copied for one test to change what ships beside the program.</summary>
public sealed class ProgramCopy : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vaulters-program-").FullName;

    public ProgramCopy()
    {
        var original = Path.GetDirectoryName(Original)!;
        foreach (var file in Directory.EnumerateFiles(original, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(original, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>The program that the tests were built with.</summary>
    public static string Original => typeof(GameState).Assembly.Location;

    public string Program => Path.Combine(folder, Path.GetFileName(Original));

    /// <summary>The packaged settings that a player may edit.</summary>
    public string Settings => Path.Combine(folder, "assets", "Core", "config.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
