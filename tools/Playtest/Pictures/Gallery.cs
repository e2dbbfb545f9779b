using Vaulters.Content.Levels;
using Vaulters.Playtest.Players;

namespace Vaulters.Playtest.Pictures;

/// <summary>The <c>gallery</c> verb: pictures of the screens, of each vehicle, and of each level through a run.</summary>
internal sealed class Gallery(Tester tester, string folder)
{
    private int pictures;

    /// <param name="only">The names of the sets to take; all of them when empty.</param>
    public bool Run(string[] only)
    {
        List<(string Name, Action Take)> sets =
        [
            ("screens", new ScreenTour(tester, name => Shoot($"screen-{name}")).Run),
            ("vehicles", TakeVehicles),
            .. LevelCatalogue.All.Select((level, index) =>
                (level.Name, (Action)(() => TakeRun($"level-{level.Name}", Setting.StrongEnoughFor(index))))),
        ];
        if (only.Except(sets.Select(set => set.Name)).FirstOrDefault() is { } unknown)
            throw new StepFailedException($"There is no set '{unknown}'. There are: {string.Join(", ", sets.Select(set => set.Name))}.");

        foreach (var set in sets.Where(set => only.Length == 0 || only.Contains(set.Name)))
            set.Take();
        Output.Write(new { Pictures = pictures });
        return true;
    }

    private void TakeVehicles()
    {
        for (var vehicle = 0; vehicle < GameState.VehicleCount; vehicle++)
            TakeRun($"vehicle-{vehicle}", new(Vehicle: vehicle, Upgrades: 4), DrivingStyle.Hold);
    }

    private void TakeRun(string name, Setting setting, DrivingStyle style = DrivingStyle.Plain)
    {
        setting.Enter(tester);
        Shoot($"{name}-0-menu");

        // Each moment is due a while after its condition first holds, or at the end of a run that never gets there.
        var moments = new Queue<(string Name, Func<bool> HasBegun, float Delay)>(
        [
            ("1-ramp", () => GameManager.inGameplay, 3.5f),
            ("2-take-off", () => GameState.IsFlying, 0.2f),
            ("3-climb", () => true, 1.5f),
            ("4-flight", () => GameState.Rider!.velocity.Y < 0, 0.5f),
            ("5-impact", () => !GameState.IsFlying, 0.3f),
            ("6-wreck", () => true, 1),
        ]);
        float? due = null;

        tester.Stepped += ShootWhenDue;
        new Pilot(tester, style).Drive();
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
