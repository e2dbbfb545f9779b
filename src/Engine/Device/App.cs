using System.Reflection;

namespace Vaulters.Engine.Device;

/// <summary>What the game knows about itself, and what it wishes of the program that hosts it.</summary>
public static class App
{
    public const string ProductName = "Dravolt Vaulters";
    public const string CompanyName = "Dravolt";

    /// <summary>The build's version: bare digits and dots.</summary>
    public static string Version { get; set; } =
        typeof(App).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <summary>The name that stores and servers know the game by.</summary>
    public static string Identifier { get; set; } = "com.dravolt.vaulters";

    /// <summary>Whether the outside services can be reached. Their stand-ins are local, so they can.</summary>
    public static bool IsOnline { get; set; } = true;

    /// <summary>False while the game runs without a display, as under test.</summary>
    public static bool HasWindow { get; set; }

    /// <summary>Whether the screen should stay on without input; false leaves it to the system.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>How many pictures a second the game would like drawn. The length of a game frame does not depend on it.</summary>
    public static int WishedFrameRate { get; set; } = 60;
}
