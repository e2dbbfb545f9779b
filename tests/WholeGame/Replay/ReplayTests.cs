using System.Globalization;
using System.Runtime.CompilerServices;
using Vaulters.Playtest;

namespace Vaulters.WholeGame.Tests.Replay;

/// <summary>
/// Plays a fixed script frame by frame and holds every frame's state against the record kept beside it, so that a change meant
/// to leave play alone is seen to. A change that means to alter play writes the record anew on purpose: run this test with
/// <c>VAULTERS_RECORD=1</c> and commit the new record with the change.
/// </summary>
public sealed class ReplayTests
{
    private const int Seed = 7;
    private const string OneFrame = "wait 0.0167";
    private const float Patience = 60;

    [Fact]
    public void Three_runs_from_a_first_launch_repeat_frame_by_frame()
    {
        var played = Play(Beside("ThreeRuns.script"));
        var record = Beside("ThreeRuns.record");

        if (Environment.GetEnvironmentVariable("VAULTERS_RECORD") == "1")
            File.WriteAllLines(record, played);

        var recorded = File.ReadAllLines(record);
        var first = Enumerable.Range(0, Math.Min(played.Count, recorded.Length)).FirstOrDefault(
            line => played[line] != recorded[line], -1);
        Assert.True(first < 0 && played.Count == recorded.Length, first < 0
            ? $"The record holds {recorded.Length} lines and the game gave {played.Count}."
            : $"Line {first + 1} was{Environment.NewLine}  {recorded[first]}{Environment.NewLine}and is now{Environment.NewLine}  {played[first]}");
    }

    /// <summary>Runs the script one frame at a time and gives a line for each frame, leaving out frames in which nothing moved.</summary>
    private static List<string> Play(string script)
    {
        using var save = new SaveFolder();
        using var game = new GameProcess(save, Seed);
        var lines = new List<string>();

        void Note(GameState state)
        {
            var line = Line(state);
            if (lines.Count == 0 || Unframed(lines[^1]) != Unframed(line))
                lines.Add(line);
        }

        void Step() => Note(game.Do(OneFrame));

        void StepUntil(string awaited, Func<GameState, bool> reached)
        {
            for (var frames = 0; !reached(game.State); frames++)
            {
                Assert.True(frames < Patience * Time.FramesPerSecond, $"Waited in vain for {awaited}.");
                Step();
            }
        }

        foreach (var words in File.ReadLines(script).Select(line => line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries)))
        {
            switch (words)
            {
                case []:
                    break;
                case ["wait", var seconds]:
                    for (var frames = Scalar.RoundToInt(float.Parse(seconds, CultureInfo.InvariantCulture) * Time.FramesPerSecond); frames > 0; frames--)
                        Step();
                    break;
                case ["until", "board", var board]:
                    StepUntil($"the board '{board}'", state => state.Board == board);
                    break;
                case ["until", "button", var button]:
                    StepUntil($"the button '{button}'", state => state.Buttons.Contains(button));
                    break;
                case ["until", "jump"]:
                    StepUntil("the jump", state => state.AfterJump);
                    break;
                default:
                    Note(game.Do(string.Join(' ', words)));
                    break;
            }
        }

        return lines;
    }

    /// <summary>The frame, the board, the coins, and where the vehicle and the driver are and how they move, to the millimetre.</summary>
    private static string Line(GameState state) => string.Join(' ',
        [$"{state.Frame}", state.Board, $"{state.Coins}", .. Numbers(state.Vehicle), .. Numbers(state.Driver)]);

    private static IEnumerable<string> Numbers(Motion? motion) => motion is null
        ? ["-"]
        : motion.Position.Concat(motion.Velocity).Select(number => number.ToString("0.000", CultureInfo.InvariantCulture));

    private static string Unframed(string line) => line[line.IndexOf(' ')..];

    private static string Beside(string file, [CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, file);
}
