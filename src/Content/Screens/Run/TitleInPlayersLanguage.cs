using Tavrel.Localization;

namespace Vaulters.Content.Screens;

/// <summary>Writes the level's title over the range again when the player picks another language, which the range outlives.</summary>
internal sealed class TitleInPlayersLanguage : Component
{
    public LiveOpsManager liveOps = null!;

    protected override void OnCreate() => Core.Localization.LanguageChanged += Retitle;

    protected override void OnDestroy() => Core.Localization.LanguageChanged -= Retitle;

    private void Retitle(ILanguage? language) => liveOps.UpdateLevelTitleTxt();
}
