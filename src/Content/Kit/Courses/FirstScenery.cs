namespace Vaulters.Content.Kit;

/// <summary>
/// The scenery that a returning player's first picture shows is modelled on the other cores while the window opens and the menus
/// are built. Should the player's selection lead elsewhere, the level that loads is modelled then, as it always was.
/// </summary>
internal static class FirstScenery
{
    /// <summary>The modelling last started, which runs on by itself: done at once where none was started.</summary>
    public static Task Modelling { get; private set; } = Task.CompletedTask;

    /// <param name="levels">The product's levels; the first is the one a new player starts at.</param>
    /// <param name="prefsId">The number that the player's selection stores for a level.</param>
    /// <param name="prepare">Models a level's scenery, touching no scene.</param>
    public static void ModelAhead<TLevel>(IReadOnlyList<TLevel> levels, Func<TLevel, int> prefsId, Action<TLevel> prepare)
        where TLevel : class
    {
        if (!App.HasWindow)
            return;
        var stored = LevelSelectController.StoredPrefsID;
        var likely = levels.FirstOrDefault(level => prefsId(level) == stored) ?? levels[0];
        Modelling = Task.Run(() => prepare(likely));
        Modelling.Detach();
    }
}
