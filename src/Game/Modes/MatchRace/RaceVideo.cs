using BonusType = Vaulters.Sdk.GlimPluginsBinding.BonusType;

namespace Vaulters.Modes;

/// <summary>Asks for a reward video on behalf of a part of the race that must hear an answer, whatever happens.</summary>
internal static class RaceVideo
{
    /// <param name="refused">What the owner does after a failed or cancelled video, run at once when the request is not even taken.</param>
    public static void Request(BonusType kind, Action refused)
    {
        if (GlimPluginsBinding.InstanceOrNull?.ShowVideo(kind) != true)
            refused();
    }
}
