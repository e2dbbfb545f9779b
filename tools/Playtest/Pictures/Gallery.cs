using Vaulters.Content.Levels;
using Vaulters.Content.SideView;
using Vaulters.Playtest.Players;

namespace Vaulters.Playtest.Pictures;

/// <summary>The <c>gallery</c> verb: pictures of the screens, of each vehicle, and of each level through a run.</summary>
internal sealed class Gallery(Tester tester, string folder)
{
    private int pictures;

    /// <param name="only">The names of the sets to take; all of them when empty.</param>
    public bool Run(string[] only)
    {
        List<(string Name, Action Take)> sets = Variants.Current.IsMissionsOnly ?
        [
            ("screens", new SlingshotScreenTour(tester, name => Shoot($"screen-{name}")).Run),
            ("places", new SlingshotRound(tester, name => Shoot($"place-{name}")).ShootEveryPlace),
        ] : Variants.Current.IsSideViewCar ?
        [
            // A run held down all the way flips the car over, which shows what a crash looks like.
            ("screens", new SideScreenTour(tester, name => Shoot($"screen-{name}")).Run),
            ("crash", () => TakeRun("crash", new(Upgrades: 4), DrivingStyle.Hold, aftermath: 4)),
            ("vehicles", TakeVehicles),
            .. Levels(SideLevelCatalogue.All.Select(level => level.Name)),
        ] :
        [
            ("screens", new ScreenTour(tester, name => Shoot($"screen-{name}")).Run),
            ("vehicles", TakeVehicles),
            ("miss", TakeMiss),
            ("overshoot", () => TakeRun("overshoot", new(Upgrades: CarParameterManager.MaxUpgradesLevels), DrivingStyle.Hold, aftermath: 6)),
            // Every run of the drawn ramp is drawn, and it has no event of its own.
            .. Variants.Current.IsDrawnRamp ? [] : ((string, Action)[])
            [
                ("event", () => TakeEvent(held: true)),
                ("event-tapped", () => TakeEvent(held: false)),
            ],
            ("options", TakeOptions),
            .. Levels(Variants.Current.IsDrawnRamp ? Setting.Levels.Select(level => level.sceneName)
                : LevelCatalogue.All.Select(level => level.Name)),
        ];
        if (only.Except(sets.Select(set => set.Name)).FirstOrDefault() is { } unknown)
            throw new StepFailedException($"There is no set '{unknown}'. There are: {string.Join(", ", sets.Select(set => set.Name))}.");

        foreach (var set in sets.Where(set => only.Length == 0 || only.Contains(set.Name)))
            set.Take();
        Output.Write(new { Pictures = pictures });
        return true;
    }

    private IEnumerable<(string Name, Action Take)> Levels(IEnumerable<string> names) => names.Select((name, index) =>
        (name, (Action)(() => TakeRun($"level-{name}", Setting.StrongEnoughFor(index)))));

    private void TakeVehicles()
    {
        for (var vehicle = 0; vehicle < GameState.VehicleCount; vehicle++)
            // A side-view car held down drives on against whatever stops it; a player lets go.
            TakeRun($"vehicle-{vehicle}", new(Vehicle: vehicle, Upgrades: 4), Variants.Current.IsSideViewCar ? DrivingStyle.Plain : DrivingStyle.Hold);
    }

    private void TakeMiss()
    {
        var setting = new Setting(Level: 2, Upgrades: 4);
        if (!Variants.Current.IsDrawnRamp)
        {
            TakeRun("miss", setting, DrivingStyle.Hold, aftermath: 8);
            return;
        }

        // The drawn ramp's pilot draws to win; a stub of a ramp drops the car short of everything.
        setting.Enter(tester);
        Shoot("miss-0-menu");
        Film("miss", () =>
        {
            tester.Open("play");
            if (Tester.CanTap("clear"))
            {
                tester.Tap("clear");
                tester.Wait(0.5f);
            }

            RampDrawer.Miss(tester);
        }, aftermath: 8);
    }

    private void TakeOptions()
    {
        foreach (var option in (string[])["quality", "mirror"])
        {
            Flip(option);
            TakeRun($"option-{option}", Setting.StrongEnoughFor(1));
            Flip(option);
        }

        void Flip(string option)
        {
            tester.GoToPlayMenu();
            foreach (var button in (string[])["settings", option, "back"])
                tester.Open(button);
        }
    }

    /// <summary>A flying hero leaps from the end of the line, so his line climbs away from the pad and ends high.</summary>
    private static readonly (int Pieces, float Slope)[] HighLine = [(3, 45), (20, 45), (3, 0)];

    /// <summary>
    /// The drawing event's first mission, on the ramp that its dotted hint shows (or, for a flying hero, on a high line), with the
    /// start held all the way or only tapped, as a new player might.
    /// </summary>
    private void TakeEvent(bool held)
    {
        new Setting(Level: 2).Enter(tester);
        LiveOpsManager.Instance.missionIndex = 0;
        tester.UntilButton("liveOps");
        tester.Tap("liveOps");

        // An event that is counting down to its next round opens for a video, as it does for a player who cannot wait.
        tester.UntilBoard(BoardManager.Board.liveOps_playMenu);
        tester.Wait(1.5f);
        Shoot("event-0-board");
        if (Variants.Current.IsFlyingFigure)
            tester.Draw(HighLine);
        else
            tester.Draw((3, -35), (6, -35), (10, 14), (3, 14));
        tester.UntilButton("play");
        Film(held ? "event" : "event-tapped", () =>
        {
            tester.Press("play");
            if (!held)
            {
                // Its ramp picture shows what such a player is told; then he holds, as told.
                tester.Release();
                tester.Wait(4);
                tester.Hold();
            }

            tester.Until("the mission's end", () => !GameManager.inGameplay || LiveOpsManager.Instance.win, Pilot.LongestRun);
            tester.Wait(3);
            tester.Release();
        }, aftermath: held ? 1 : 4);
    }

    /// <param name="aftermath">How many pictures follow that of the impact, a second apart.</param>
    private void TakeRun(string name, Setting setting, DrivingStyle style = DrivingStyle.Plain, int aftermath = 1)
    {
        setting.Enter(tester);
        Shoot($"{name}-0-menu");
        Film(name, () => new Pilot(tester, style).Drive(), aftermath);
    }

    private void Film(string name, Action play, int aftermath = 1)
    {

        // Each moment is due a while after its condition first holds, or at the end of a run that never gets there.
        var moments = new Queue<(string Name, Func<bool> HasBegun, float Delay)>(
        [
            ("1-ramp", () => GameManager.inGameplay, 3.5f),
            ("2-take-off", () => GameState.IsFlying, 0.2f),
            ("3-climb", () => true, 1.5f),
            ("4-flight", () => GameState.Flyer!.Value.Velocity.Y < 0, 0.5f),
            ("5-impact", () => !GameState.IsFlying, 0.3f),
            .. Enumerable.Range(1, aftermath).Select(second => ($"6-wreck-{second}", (Func<bool>)(() => true), 1f)),
        ]);
        float? due = null;

        tester.Stepped += ShootWhenDue;
        play();
        tester.Stepped -= ShootWhenDue;
        tester.Wait(5);
        Shoot($"{name}-7-result");

        void ShootWhenDue()
        {
            if (!moments.TryPeek(out var moment))
                return;

            due ??= moment.HasBegun() ? Time.Real + moment.Delay : null;
            if (Time.Real >= due)
            {
                Shoot($"{name}-{moments.Dequeue().Name}");
                due = null;
            }
        }
    }

    private void Shoot(string name)
    {
        tester.Shoot(Path.Combine(folder, $"{name}.png"));
        pictures++;
    }
}
