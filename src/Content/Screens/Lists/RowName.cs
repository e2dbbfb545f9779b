using UI.CarSelect;
using UI.Languages;
using UI.LevelSelect;

namespace Vaulters.Content.Screens;

/// <summary>Names a button of a cloned row after the entry that the row has come to show, as in "vehicle:3".</summary>
public sealed class RowName : Component
{
    protected override void OnStart() => Owner.Name += ":" + (
        GetInParents<CarSelectButton>()?.Index.ToString()
        ?? GetInParents<LevelSelectButton>()?.Index.ToString()
        ?? GetInParents<LanguageButton>()?.languageName);
}
