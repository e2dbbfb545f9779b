/*
 * Refreshes the label on start and after each level load event, and unsubscribes on destruction
 * because the static event would otherwise keep calling it.
 */
using Tavrel.UI;

namespace Vaulters.Content.Screens;

/// <summary>Keeps a label's parameter at the number of the selected level.</summary>
public sealed class LevelNumber : Component
{
    public Label label = null!;

    protected override void OnCreate() => LevelSelectController.LevelLoadedEvent += OnLevelLoaded;

    protected override void OnStart() => Show();

    protected override void OnDestroy() => LevelSelectController.LevelLoadedEvent -= OnLevelLoaded;

    private void OnLevelLoaded(string levelName, bool success, IReadOnlyList<SceneObject> rootObjects) => Show();

    /// <summary>
    /// The index counts from zero, so index 0 shows as 1.
    /// </summary>
    private void Show() => label.SetParameter(0, $"{LevelSelectController.CurrentLevelIndex + 1}");
}
