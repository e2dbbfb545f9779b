using System.Text.Json.Nodes;

namespace Vaulters.TestSupport;

/// <summary>A test that packages a configuration of its own in place of the shipped one, and reads the log.</summary>
public abstract class ConfiguredTest : EngineTest
{
    private readonly DirectoryInfo packaged = Directory.CreateTempSubdirectory("vaulters-packaged-");

    /// <summary>The player's files, relative to their folder and sorted.</summary>
    protected static string[] PlayerFiles =>
    [
        .. Directory.GetFiles(Paths.PlayerData, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Paths.PlayerData, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    public override void Dispose()
    {
        GC.SuppressFinalize(this);
        packaged.Delete(recursive: true);
        base.Dispose();
    }

    /// <summary>Call it before anything logs or starts, since that reads the configuration.</summary>
    protected void PackageConfig(string json)
    {
        foreach (var file in Directory.GetFiles(Path.Combine(Paths.Packaged, "fonts")))
            Package($"fonts/{Path.GetFileName(file)}", File.ReadAllBytes(file));
        foreach (var file in new[] { "Localization/nbidi.json", "Localization/thai-words.txt" })
            Package(file, File.ReadAllBytes(Path.Combine(Paths.Packaged, file)));
        Package("Core/config.json", System.Text.Encoding.UTF8.GetBytes(JsonNode.Parse(json)!.ToJsonString()));
        Paths.Packaged = packaged.FullName;
    }

    protected void Package(string relativePath, byte[] content)
    {
        var file = new FileInfo(Path.Combine(packaged.FullName, relativePath));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, content);
    }

    protected int CountLogged(string part) => Logged.Count(entry => entry.Message.Contains(part));

    protected void AssertLogged(LogLevel level, string part) =>
        Assert.True(Logged.Any(entry => entry.Level == level && entry.Message.Contains(part)),
            $"No {level} holds \"{part}\". The log:\n{string.Join('\n', Logged)}");
}
