/*
 * Plays from the privacy screen through a first race, on through the career, and then to the later
 * screens and a later race, taking pictures on the way. The order is fixed: the first picker and
 * race must be taken before the career moves on. Pictures are numbered as they are taken, so the
 * files sort in the order of the walk.
 */
using Vaulters.Playtest.Players;
using static Vaulters.Ui.BoardManager;

namespace Vaulters.Playtest.Pictures;

/// <summary>The <c>gallery</c> verb in the match race: every screen, and races at the start and later on, at each phase.</summary>
internal sealed class RaceGallery(Tester tester, string folder)
{
    /// <summary>By then a race needs three vehicles, and the picker shows them all.</summary>
    private const int LaterLevel = 4;

    private int pictures;

    public bool Run()
    {
        tester.UntilButton("accept");
        Shoot("privacy", 1);
        tester.GoToPlayMenu();
        Shoot("picker-first", 1.5f);
        TakeRace("first");
        new RaceCareer(tester, talks: false).Run(LaterLevel - 1);
        tester.GoToPlayMenu();
        Shoot("picker-later", 2.5f);
        // Without a reroll to tap this picture is left out, and the numbers after it close up.
        if (Tester.CanTap("reroll"))
        {
            tester.Tap("reroll");
            Shoot("picker-reroll", 0.3f);
        }

        Visit("garage", Board.carSelect, "shop");
        Visit("settings", Board.settings, "settings");
        TakeRace("later");
        Output.Write(new { Pictures = pictures });
        return true;
    }

    private void TakeRace(string name)
    {
        tester.GoToPlayMenu();
        var perfects = 0;
        new RaceCareer(tester, talks: false).Drive(
            during: () => Shoot($"race-{name}-start", 0),
            afterPerfect: () =>
            {
                // The count is tested before it is raised and named after, so the pictures are
                // perfect-1 and perfect-2, and later ones are only counted.
                if (perfects++ < 2)
                    Shoot($"race-{name}-perfect-{perfects}", 0);
            },
            atTheLine: () => Shoot($"race-{name}-line", 0));
        Shoot($"race-{name}-finish", 1.5f);
        tester.UntilBoard(Board.resultPage);
        Shoot($"race-{name}-result", 3.5f);
        tester.GoToPlayMenu();
    }

    /// <summary>
    /// Must start where the button can be tapped; it taps back at the end so that the next visit
    /// can start there too.
    /// </summary>
    private void Visit(string button, Board board, string name)
    {
        tester.Tap(button);
        tester.UntilBoard(board);
        Shoot(name, 1.5f);
        tester.Tap("back");
        tester.Wait(1);
    }

    private void Shoot(string name, float seconds)
    {
        tester.Wait(seconds);
        tester.Shoot(Path.Combine(folder, $"{++pictures:00}-{name}.png"));
    }
}
