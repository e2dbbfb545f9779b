/*
 * Each finder returns only the names that one component lacks, and the query in Problems adds the
 * component's type and path to make a sentence. The query is lazy: the scene is walked only while
 * the caller enumerates it, so the objects must still be there then.
 */
using Tavrel.UI;

namespace Vaulters.Playtest.Checks;

/// <summary>Finds the references, clips, sounds and texts that freshly built objects name but do not have.</summary>
public static class SceneCheck
{
    /// <summary>
    /// Appended to the sling's release name: a base of "go" is looked up as go25, go50, go75 and
    /// go100.
    /// </summary>
    private static readonly int[] ReleaseStrengths = [25, 50, 75, 100];

    public static IEnumerable<string> Problems(SceneObject[] roots) =>
        from root in roots
        from part in root.GetAllInChildren<Component>(includeInactive: true)
        from lack in MissingReferences.In(part).Concat(MissingClips(part)).Concat(MissingSounds(part)).Concat(MissingTexts(part))
        select $"the {part.GetType().Name} of '{part.Owner.Path}' has no {lack}.";

    /// <summary>
    /// A part for which no player is found has all its clips reported, since a null answer is not
    /// true.
    /// </summary>
    private static IEnumerable<string> MissingClips(Component part)
    {
        var player = (part as RagdollObstacle)?.anim ?? part.GetInParents<ClipPlayer>();
        string[] played = part switch
        {
            AnimController prop => prop.playQueuedAnim ? [prop.animName, prop.queuedAnimName] : [prop.animName],
            AnimationPlayer prop => [prop.defaultAnimName, .. prop.animationsNames],
            RestlessProp prop => prop.animationsNames,
            RagdollObstacle figure => figure.animationsName,
            RampSlingshotController sling => [sling.pullAnimName, .. ReleaseStrengths.Select(percent => sling.releaseAnimName + percent)],
            _ => [],
        };
        return played.Where(clip => player?.Has(clip) != true).Select(clip => $"clip '{clip}'");
    }

    /// <summary>
    /// Each enum value serves as an index into the clips, so an array that is too short counts as
    /// lacking the sound instead of throwing.
    /// </summary>
    private static IEnumerable<string> MissingSounds(Component part) => part is SfxManager sfx
        ? Enum.GetValues<SfxManager.ClipType>()
            .Where(clip => sfx.clips.ElementAtOrDefault((int)clip) is null)
            .Select(clip => $"sound '{clip}'")
        : [];

    /// <summary>
    /// An empty key means no text was asked for and is passed over.
    /// </summary>
    private static IEnumerable<string> MissingTexts(Component part)
    {
        IEnumerable<string> keys = part switch
        {
            Label { UseNonLocalizedTextInput: false } label => [label.LocalizedStringKey],
            NewCarCounterManager garage => garage.carParameters.Select(car => car.displayNameKey),
            _ => [],
        };
        return keys.Where(key => key != "" && !Core.Localization.TryGetString(key, out _)).Select(key => $"text '{key}'");
    }
}
