/*
 * Alternates stretches of random input with a check that a run can still be played from the play
 * menu to its end. Run owns the clock and stops at the first failed check, while a CoinAuditor,
 * hooked to the tester's steps, counts balance changes it can't explain. Act picks each random
 * move from one seeded dice.
 */
namespace Vaulters.Playtest.Players;

/// <summary>
/// The <c>monkey</c> verb: random input, with a pause every so often in which a sensible player must be able to finish a run.
/// Where that fails, the game is stuck.
/// </summary>
internal sealed class Monkey(Tester tester)
{
    private const float SecondsBetweenChecks = 150;
    private const float TwoDays = 2 * 24 * 3600;

    private readonly SeededDice dice = new(tester.Options.Seed ?? 0);

    private Vector2 AnyPoint => new(dice.Range(0f, Screen.Width), dice.Range(0f, Screen.Height));

    public bool Run(float minutes)
    {
        var auditor = new CoinAuditor(tester);
        var pilot = new Pilot(tester);
        var stuck = 0;
        for (var end = Time.Real + minutes * 60; Time.Real < end && stuck == 0;)
        {
            // The last stretch is cut to the time left: with 4 minutes, the first check comes
            // after about 150 s and the last at about 240 s.
            for (var check = MathF.Min(end, Time.Real + SecondsBetweenChecks); Time.Real < check;)
                Act();
            stuck += CanGoOn(pilot) ? 0 : 1;
        }

        Output.Write(new
        {
            Runs = GameManager.Instance.AttemptsEndCounter,
            Errors = Faults.Count,
            Stuck = stuck,
            UnexplainedCoinChanges = auditor.Unexplained
        });
        // Errors are only reported; the verdict rests on being stuck and on unexplained coins.
        return stuck == 0 && auditor.Unexplained == 0;
    }

    private void Act()
    {
        // Each case takes the rolls that those above it leave, so the long touch gets 44 to 61.
        // Changing one bound also changes the next case's share.
        switch (dice.Range(0, 100))
        {
            case < 36: TapAnyButton(); break;
            case < 44: Touch(AnyPoint, seconds: 0); break;
            case < 62: Touch(AnyPoint, dice.Range(0.1f, 6f)); break;
            case < 70: Drag(); break;
            case < 73: tester.TurnWheel(dice.Range(-5f, 5f)); break;
            case < 78: tester.Strike(Key.Escape); break;
            case < 81: tester.SetFocus(!Lifecycle.HasFocus); break;
            // The shift runs from six hours back to two days ahead.
            case < 82: Calendar.Shift(TimeSpan.FromSeconds(dice.Range(-TwoDays / 8, TwoDays))); break;
            case < 92: tester.Wait(dice.Range(0f, 0.5f)); break;
            default: tester.Wait(dice.Range(0.5f, 6f)); break;
        }
    }

    private void TapAnyButton()
    {
        var buttons = UiProbe.Buttons();
        var (name, point) = buttons.Count > 0 ? dice.Pick(buttons) : ("", AnyPoint);

        // During a run there is little else to tap, and hardly any run would be seen to its end.
        if (name == "skip" && dice.Chance(0.9f))
            return;

        // The point is fixed before the first tap, so a triple tap hits the same spot even if the
        // screen has changed.
        for (var taps = dice.Chance(0.2f) ? 3 : 1; taps > 0; taps--)
            Touch(point, seconds: 0);
    }

    private void Touch(Vector2 point, float seconds)
    {
        tester.Hold(point);
        tester.Wait(seconds);
        tester.Release();
    }

    private void Drag()
    {
        var (from, to, steps) = (AnyPoint, AnyPoint, dice.Range(2, 40));
        tester.Hold(from);
        // Starts at 1 because the finger is already down at the first point; the last step lands
        // exactly on the second.
        for (var i = 1; i <= steps; i++)
            tester.Move(Vector2.Blend(from, to, (float)i / steps));
        tester.Release();
    }

    private bool CanGoOn(Pilot pilot)
    {
        try
        {
            // Random input may have left the game without focus.
            tester.SetFocus(true);
            tester.GoToPlayMenu();
            if (!Variants.Current.IsMatchRace)
                pilot.Drive();
            else if (new RaceCareer(tester, talks: false).Drive() is null)
                throw new StepFailedException("The race never ended.");
            return true;
        }
        catch (StepFailedException failure)
        {
            Output.Write(GameState.Now() with { Error = failure.Message });
            return false;
        }
    }
}
