using Vaulters.Playtest.Players;
using static Vaulters.Ui.BoardManager;

namespace Vaulters.Playtest.Pictures;

/// <summary>
/// A walk through a product's screens from an empty save, stopping at each: the stops are numbered in the order they come, and the
/// screens that several kinds of game share are seen the same way in each.
/// </summary>
internal abstract class Tour(Tester tester, Action<string> stop)
{
    /// <summary>How far a list scrolls between two stops, so that every row is seen once.</summary>
    private const int RowsToAPage = 3;

    /// <summary>Reference pixels that each step of a pull draws the pouch back and down.</summary>
    private static readonly Vector2 PullStep = new(40, 25);

    private int stops;

    protected Tester Tester { get; } = tester;

    public abstract void Run();

    /// <summary>The logo, the privacy page, and the first menu once it has been accepted.</summary>
    protected void SeeLaunch()
    {
        Look("logo", seconds: 0.5f);
        Tester.UntilButton("accept");
        Look("privacy");
        Tester.GoToPlayMenu();
        Look("first-menu");
    }

    protected void SeeSettings()
    {
        Tester.Open("settings");
        Look("settings");
        Tester.Open("languages");
        Look("languages");
        Tester.GoToPlayMenu();
    }

    /// <summary>A list a page at a time, by its rows' names, <c>ROW:INDEX</c>; the rows are counted once the list is open.</summary>
    protected void SeeList(string list, string row, Func<int> count)
    {
        Tester.Open(list);
        var rows = count();
        for (var middle = 1; middle - 1 < rows; middle += RowsToAPage)
        {
            Tester.ScrollTo($"{row}:{Math.Min(middle, rows - 1)}");
            Look(list);
        }

        Tester.GoToPlayMenu();
    }

    /// <summary>The page that asks for a rating, put off, and the wait for a purchase, each called up.</summary>
    protected void SeeRateMeAndWaiting()
    {
        RateMeController.Instance.ShowRateMeBoard();
        Look("rate-me");
        Tester.Open("later");
        BoardManager.Instance.ShowBoard(Board.waitForPM);
        Look("waiting");
        BoardManager.Instance.ShowBoard(Board.playMenu);
    }

    /// <summary>The player leaves the game for two hours, which is long enough to have earned something while away.</summary>
    protected void GoAwayForTwoHours()
    {
        Tester.SetFocus(false);
        Calendar.Shift(TimeSpan.FromHours(2));
        Tester.SetFocus(true);
    }

    /// <summary>The band pulled back in eight steps from where it rests, and the car let go; returns the rest point.</summary>
    protected Vector2 SeeShot(string pull, string flight)
    {
        var rest = Camera.Main!.WorldToScreen(SlingshotController.Instance!.RestPoint).XY;
        Tester.Hold(rest);
        for (var step = 1; step <= 8; step++)
            Tester.Move(rest - PullStep * step);
        Look(pull, seconds: 0.3f);
        Tester.Release();
        Look(flight, seconds: 0.8f);
        return rest;
    }

    /// <summary>Lets the screen settle for <paramref name="seconds"/>, then stops at it under the next number.</summary>
    protected void Look(string name, float seconds = 1)
    {
        Tester.Wait(seconds);
        stop($"{++stops:00}-{name}");
    }
}
