/*
 * Reads commands line by line and plays each on the Tester before it takes the next, so whoever
 * writes to standard input can react to the answers. Run splits a line into words, Attempt turns a
 * failed step into an error text, and Parse picks the action by the shape of the words. A failed
 * command does not stop the script, but it makes the final result false.
 */
using System.Globalization;
using Vaulters.Playtest.Players;
using Calendar = Vaulters.Engine.Timing.Calendar;

namespace Vaulters.Playtest.Scripting;

/// <summary>The <c>script</c> verb: runs commands, and answers each with the state before it reads the next.</summary>
internal static class Script
{
    public static bool Run(Tester tester, string file)
    {
        using var reader = Open(file);
        var wentWell = true;
        while (reader.ReadLine() is { } line)
        {
            // Everything from the first # is a remark, and any whitespace parts the words: "tap
            // play # go" gives "tap" and "play". Blank lines and pure remarks get no answer.
            var words = line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
                continue;

            var error = Attempt(tester, words);
            wentWell &= error is null;
            Output.Write(GameState.Now() with { Error = error });
        }

        return wentWell;
    }

    private static TextReader Open(string file)
    {
        try
        {
            return file == "-" ? Console.In : File.OpenText(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Rethrown as a failed step, which Verbs reports as a plain message with exit code 1.
            throw new StepFailedException($"Cannot read the script '{file}': {failure.Message}");
        }
    }

    private static string? Attempt(Tester tester, string[] words)
    {
        try
        {
            // Parse only picks the action, and numbers and names are converted when it runs. Both
            // happen inside the try, so a bad word is answered like a failed step; other
            // exceptions end the script.
            Parse(tester, words)();
            return null;
        }
        catch (StepFailedException failure)
        {
            return failure.Message;
        }
    }

    /// <summary>
    /// A rest of fewer than two words makes the patience optional: "until button play 5" waits 5
    /// seconds, and a further word matches nothing and is refused. Names that may hold spaces are
    /// joined again with single spaces, so "drive filming 0.5 my run" films into "my run".
    /// </summary>
    private static Action Parse(Tester tester, string[] words) => words switch
    {
        ["state"] => DoNothing,
        ["wait", var seconds] => () => tester.Wait(Number(seconds)),
        ["until", "board", var name, .. { Length: < 2 } rest] => () => tester.UntilBoard(Named<BoardManager.Board>(name), Patience(rest)),
        ["until", "button", var name, .. { Length: < 2 } rest] => () => tester.UntilButton(name, Patience(rest)),
        ["until", "jump", .. { Length: < 2 } rest] => () =>
            tester.Until("the jump", () => GameState.Car is { IsAfterJump: true }, Patience(rest)),
        ["menu"] => () => tester.GoToPlayMenu(),
        ["drive"] => () => Drive(tester),
        ["drive", "filming", var every, _, ..] => () => Film(tester, Number(every), string.Join(' ', words[3..])),
        ["sling"] => () => new Slinger(tester).PlayLevel(),
        ["tap", var name] => () => tester.Tap(name),
        ["hold"] => () => tester.Hold(),
        ["hold", var x, var y] => () => tester.Hold(new(Number(x), Number(y))),
        ["move", var x, var y] => () => tester.Move(new(Number(x), Number(y))),
        ["release"] => tester.Release,
        ["draw", _, ..] => () => tester.Draw(Array.ConvertAll(words[1..], Bend)),
        ["wheel", var notches] => () => tester.TurnWheel(Number(notches)),
        ["scroll", var row] => () => tester.ScrollTo(row),
        ["key", var name] => () => tester.Strike(Named<Key>(name)),
        ["blur"] => () => tester.SetFocus(false),
        ["focus"] => () => tester.SetFocus(true),
        ["clock", var seconds] => () => Calendar.Shift(TimeSpan.FromSeconds(Number(seconds))),
        ["shot", _, ..] => () => tester.Shoot(string.Join(' ', words[1..])),
        _ => throw new StepFailedException($"'{string.Join(' ', words)}' is not a command."),
    };

    /// <summary>
    /// Run writes the state after every command, so "state" needs no work of its own.
    /// </summary>
    private static void DoNothing()
    {
    }

    /// <summary>Plays a run of whichever kind of game the product is, to its result page.</summary>
    private static void Drive(Tester tester)
    {
        // A lost run is no error; the state that follows tells the result.
        if (!Variants.Current.IsMatchRace)
            new Pilot(tester).Drive();
        else if (new RaceCareer(tester, talks: false).Drive() is null)
            throw new StepFailedException("The race never ended.");
    }

    /// <summary>Plays a run as <c>drive</c> does, with a picture every so many real seconds, named by the frame, into a folder.</summary>
    private static void Film(Tester tester, float every, string folder)
    {
        // With zero or less the due time would not move forward, and every frame would be shot.
        if (every <= 0)
            throw new StepFailedException($"'{every}' seconds between pictures is no interval.");
        Directory.CreateDirectory(folder);
        var due = Time.Real;
        void ShootWhenDue()
        {
            if (Time.Real < due)
                return;
            // Counted from the due time and not from now, so a slow frame does not shift the
            // schedule. Due at 10 with an interval of 0.5, a frame at 10.7 shoots and sets 10.5,
            // so the next frame shoots again.
            due += every;
            tester.Shoot(Path.Combine(folder, $"{Time.Frame:D6}.png"));
        }

        tester.Stepped += ShootWhenDue;
        try
        {
            Drive(tester);
        }
        finally
        {
            // The Tester outlives this command, so a handler left behind would go on filming
            // during later ones.
            tester.Stepped -= ShootWhenDue;
        }
    }

    private static float Patience(string[] words) => words is [var seconds] ? Number(seconds) : Tester.DefaultPatience;

    /// <summary>
    /// "3:-0.5" gives 3 and -0.5. The cast drops any fraction of the pieces, so 2.7 counts as 2.
    /// </summary>
    private static (int, float) Bend(string word) => word.Split(':') is [var pieces, var slope]
        ? ((int)Number(pieces), Number(slope))
        : throw new StepFailedException($"'{word}' is not PIECES:SLOPE.");

    private static float Number(string word)
    {
        // Thirty years of seconds; more would run the calendar off its end.
        const float Largest = 1e9f;

        // The invariant culture keeps the point as decimal sign on any computer. NaN fails the
        // comparison, and infinity exceeds the limit.
        return float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && MathF.Abs(number) <= Largest
            ? number
            : throw new StepFailedException($"'{word}' is not a usable number.");
    }

    /// <summary>
    /// Compared with the names first, because Enum.Parse alone would also take a number such as
    /// "3".
    /// </summary>
    private static T Named<T>(string name) where T : struct, Enum =>
        Enum.GetNames<T>().FirstOrDefault(known => known.Equals(name, StringComparison.OrdinalIgnoreCase)) is { } match
            ? Enum.Parse<T>(match)
            : throw new StepFailedException($"'{name}' is not a {typeof(T).Name.ToLowerInvariant()}.");
}
