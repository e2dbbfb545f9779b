/*
 * Gathers findings as text lines in one sorted set, which Run prints and judges: only an empty set
 * passes. Findings arrive in two ways. Run starts the translation, resource, screen and play
 * checks itself, while its handlers on LogConsole.Written and Stage.SceneBuilt add what turns up
 * as those steps log messages and build scenes. Scenes that none of this has built are built aside
 * at the end, so that step must stay behind the others.
 */
using Vaulters.Content.Levels;
using Vaulters.Playtest.Pictures;
using Vaulters.Playtest.Players;

namespace Vaulters.Playtest.Checks;

/// <summary>The <c>check</c> verb: builds and plays everything that the designers made, and lists what would break play.</summary>
internal sealed class ContentCheck(Tester tester)
{
    /// <summary>
    /// A set, because the same scene may be built many times over the runs and its problems should
    /// be listed once.
    /// </summary>
    private readonly SortedSet<string> problems = new(StringComparer.Ordinal);
    private readonly HashSet<string> builtScenes = [];

    public bool Run()
    {
        var (languages, vehicles) = (Core.Localization.GetAllLanguageNames(), GameState.VehicleCount);
        // Both handlers are hooked up before the first step, because a log line or a built scene
        // is seen only as it happens.
        LogConsole.Written += NoteComplaint;
        Stage.SceneBuilt += Inspect;

        problems.UnionWith(TranslationCheck.Problems(TranslationCheck.Folder, languages));
        foreach (var name in Resources.RegisteredNames)
            Attempt(name, () => InspectResource(name));
        Attempt("The screens", Variants.Current.IsMissionsOnly ? new SlingshotScreenTour(tester, InspectScreen).Run
            : Variants.Current.IsSideViewCar ? new SideScreenTour(tester, InspectScreen).Run
            : new ScreenTour(tester, InspectScreen).Run);

        // Only a run asks for the driver's clips and the props' pieces, so each level and each vehicle gets one.
        var levels = Setting.Levels.Length;
        if (Variants.Current.IsMissionsOnly)
            Attempt("The places", new SlingshotRound(tester).ShootEveryPlace);
        else
        {
            // The larger count sets the number of runs and the remainder wraps the smaller one: 5
            // levels and 3 vehicles give five runs, with vehicles 0, 1, 2, 0, 1.
            for (var i = 0; i < Math.Max(levels, vehicles); i++)
                Drive(Setting.StrongEnoughFor(i % levels) with { Vehicle = i % vehicles });
        }

        // The list is completed before the first build, since each build makes Inspect add to
        // builtScenes.
        foreach (var name in Stage.RegisteredNames.Except(builtScenes).ToList())
            BuildAside(name);

        Output.Write(new { Levels = levels, Vehicles = vehicles, Languages = languages.Count, Problems = problems });
        return problems.Count == 0;
    }

    /// <summary>A key that the code asks for by itself shows only in the log.</summary>
    private void NoteComplaint(LogEntry entry)
    {
        if (entry.Level > LogLevel.Warning || entry.Message.Contains("not found in localization data"))
            problems.Add($"The log says: {entry.Message}");
    }

    private void Inspect(Scene scene)
    {
        builtScenes.Add(scene.Name);
        Note(scene.Name, SceneCheck.Problems(scene.Roots));
        if (scene.Name == GameManager.MainScene)
            Note(scene.Name, LevelCheck.ListProblems(scene.Roots));
        // Here the level list decides which scenes count as levels; while there is no list, none
        // is checked as one.
        if (Variants.Current.IsSideView || Variants.Current.IsDrawnRamp)
        {
            if (LevelSelectController.InstanceOrNull?.LevelParameters.Any(level => level.sceneName == scene.Name) == true)
                Note(scene.Name, LevelCheck.Problems(scene.Roots));
        }
        else if (LevelCatalogue.All.FirstOrDefault(level => level.Name == scene.Name) is { } level)
        {
            Note(scene.Name, LevelCheck.Problems(scene.Roots).Concat(LevelCheck.WorldProblems(scene.Roots, level)));
        }
    }

    private void InspectResource(string name)
    {
        if (Resources.Load<SceneObject>(name) is { } template)
            Note(name, SceneCheck.Problems([template]));
    }

    private void InspectScreen(string name) => Note($"Screen {name}", ScreenCheck.Problems(tester));

    private void Drive(Setting setting) => Attempt($"{setting}", () =>
    {
        setting.Enter(tester);
        new Pilot(tester).Drive();
    });

    /// <summary>Builds a scene that play did not lead to. It is kept from running, since its managers may be absent.</summary>
    private void BuildAside(string name)
    {
        // Inspect was subscribed earlier, so it reads the roots before SwitchOff deactivates them.
        Stage.SceneBuilt += SwitchOff;
        Stage.LoadAdditive(name);
        Stage.Unload(name);
        Stage.ApplyLoads();
        Stage.SceneBuilt -= SwitchOff;

        static void SwitchOff(Scene scene) => Array.ForEach(scene.Roots, root => root.SetActive(false));
    }

    private void Attempt(string subject, Action step)
    {
        // A failure becomes one more problem under the subject's name, so the steps after it still
        // run.
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Note(subject, [failure.Message]);
        }
    }

    private void Note(string subject, IEnumerable<string> found) => problems.UnionWith(found.Select(problem => $"{subject}: {problem}"));
}
