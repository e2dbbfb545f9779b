/*
 * Starts this same assembly again under dotnet, with a routine's name as the first argument and
 * the output redirected to the caller; in the new process Main runs the routine whose name and
 * number of arguments match, or nothing if none does.
 */
using System.Diagnostics;
using Vaulters.Engine.Tests.Device;
using Vaulters.Engine.Tests.Physics;
using Vaulters.Engine.Tests.Physics2D;

namespace Vaulters.Engine.Tests;

/// <summary>This assembly, run as a program, for the tests that need a second process.</summary>
internal static class Program
{
    public static Process Launch(params string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(Program).Assembly.Location, .. arguments]) { RedirectStandardOutput = true })!;

    private static void Main(string[] arguments)
    {
        switch (arguments)
        {
            case [nameof(EndlessWriter), var folder]: EndlessWriter.Run(folder); break;
            case [nameof(PileUp)]: PileUp.Run(); break;
            case [nameof(PileUp2D)]: PileUp2D.Run(); break;
        }
    }
}
