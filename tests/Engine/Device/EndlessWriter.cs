using System.Diagnostics;

namespace Vaulters.Engine.Tests.Device;

/// <summary>A process of its own that holds a data folder and saves to it without pause until it is killed.</summary>
public static class EndlessWriter
{
    public static string PaddingFor(int round) => new((char)('a' + round % 26), 200_000);

    /// <summary>Returns once the writer holds the folder.</summary>
    public static Process Start(string folder)
    {
        var writer = Program.Launch(nameof(EndlessWriter), folder);
        writer.StandardOutput.ReadLine();
        return writer;
    }

    public static void Run(string path)
    {
        using var folder = DataFolder.Open(path);
        Console.WriteLine("open");
        for (var round = Preferences.GetInt("round") + 1; ; round++)
        {
            Preferences.SetString("padding", PaddingFor(round));
            Preferences.SetInt("round", round);
            Preferences.Save();
            Thread.Yield();
        }
    }
}
