using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Vaulters.Desktop.Tests;

/// <summary>
/// Reads what each shipped assembly was compiled against. The build keeps references from passing through a project to those
/// beneath it, so a use of a lower floor that its project does not name fails to compile; this holds the names themselves to the
/// house, and in particular keeps the window's code from the game's rules.
/// </summary>
public sealed class FloorTests
{
    [Theory]
    [InlineData("Engine")]
    [InlineData("Framework", "Engine")]
    [InlineData("Publisher", "Engine", "Framework")]
    [InlineData("Game", "Engine", "Framework", "Publisher")]
    [InlineData("Content", "Engine", "Framework", "Publisher", "Game")]
    [InlineData("Host", "Engine", "Framework", "Publisher", "Game", "Content")]
    [InlineData("Desktop", "Engine", "Framework", "Host")]
    public void Each_floor_uses_only_those_it_stands_on(string floor, params string[] beneath)
    {
        var used = OursUsedBy(floor);
        Assert.All(used, other => Assert.Contains(other, beneath));

        // Everything above the engine speaks its vocabulary, so an empty list means the references were not read.
        Assert.Equal(floor != "Engine", used.Contains("Engine"));
    }

    /// <summary>The floors that the assembly refers to, by their project's name.</summary>
    private static List<string> OursUsedBy(string floor)
    {
        const string Ours = "Vaulters.";

        // The executable is named after the game.
        var assembly = floor == "Desktop" ? typeof(GameLoop).Assembly.GetName().Name : $"{Ours}{floor}";
        using var file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll"));
        using var image = new PEReader(file);
        var metadata = image.GetMetadataReader();
        return [.. metadata.AssemblyReferences
            .Select(handle => metadata.GetString(metadata.GetAssemblyReference(handle).Name))
            .Where(name => name.StartsWith(Ours, StringComparison.Ordinal))
            .Select(name => name[Ours.Length..])];
    }
}
