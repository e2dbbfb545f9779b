using System.Diagnostics;

namespace Vaulters.Engine.Tests.Device;

/// <summary>This assembly, run as a program: it holds a data folder and saves to it without pause until it is killed.</summary>
public static class EndlessWriter
{
    public static string PaddingFor(int round) => new((char)('a' + round % 26), 200_000);

    /// <summary>Returns once the writer holds the folder.</summary>
    public static Process Start(string folder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(EndlessWriter).Assembly.Location, folder]) { RedirectStandardOutput = true };
        var writer = Process.Start(start)!;
        writer.StandardOutput.ReadLine();
        return writer;
    }

    private static void Main(string[] arguments)
    {
        using var folder = DataFolder.Open(arguments[0]);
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
