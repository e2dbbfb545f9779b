using Tavrel.UI;
using UI.LevelSelect;

namespace Vaulters.Content.Screens;

/// <summary>Shows the name of a level's place on its row: the text "place_farm" for the scene "Farm".</summary>
public sealed class LevelName : Component
{
    protected override void OnStart()
    {
        var level = LevelSelectController.Instance.LevelParameters.ElementAtOrDefault(GetInParents<LevelSelectButton>()!.Index);
        Require<Label>().SetText(level is null ? "coming_soon" : $"place_{level.sceneName.ToLowerInvariant()}");
    }
}
