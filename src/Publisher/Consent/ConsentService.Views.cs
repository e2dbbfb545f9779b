/*
 * Turns the configuration into the screens that the service can show. Entries that name the same
 * view type are merged into one info whose mask collects their types, and the infos are then
 * sorted by priority. The asking code walks that sorted list and makes a fresh view from an info
 * at each use.
 */
using Tavrel.Privacy.Configuration;
using Tavrel.Utility;

namespace Tavrel.Privacy;

public sealed partial class ConsentService
{
    /// <summary>The order in which screens are shown: the advertising identifier comes after the question of age.</summary>
    private static readonly ConsentType[] ConsentPriority =
    [
        ConsentType.PrivacyPolicy,
        ConsentType.Analytics,
        ConsentType.Profiling,
        ConsentType.Over16YearsOld,
        ConsentType.AdvertisingIdentifier,
    ];

    private List<ConsentViewInfo> consentViewsInfo = [];
    private ConsentType supportedConsentTypes;
    private ConsentViewInfo? consentConfigurationView;

    private void CreateViewsInfos()
    {
        var infos = new OrderedDictionary<string, ConsentViewInfo>();
        foreach (var entry in configNode.consentTypeViewConfigurations ?? [])
        {
            if (GetOrCreateInfo(infos, entry.consentViewTypeName) is not { } info)
                continue;

            info.consentType |= entry.consentType;
            // Reached only when the view type was found, so types whose screen is missing stay
            // unsupported and AskForConsentAsync refuses them.
            supportedConsentTypes |= entry.consentType;
        }

        consentViewsInfo = [.. infos.Values.OrderBy(info => GetPriorityIndex(info.consentType))];
        // Looked up after the list is copied, so a view named only here stays out of it. A view
        // that an entry names too shares that entry's info.
        consentConfigurationView = GetOrCreateInfo(infos, configNode.consentManagementViewTypeName);
    }

    private static ConsentViewInfo? GetOrCreateInfo(OrderedDictionary<string, ConsentViewInfo> infos, string? typeName)
    {
        if (string.IsNullOrEmpty(typeName))
            return null;
        if (infos.TryGetValue(typeName, out var known))
            return known;
        if (ReflectionUtility.GetTypeIncludingFormerNames(typeName) is { } type)
            return infos[typeName] = new ConsentViewInfo(type);

        Log.ErrorFormat("{0} consent view type '{1}' not found. Check '{2}'.", nameof(ConsentService), typeName, nameof(ConsentConfigNode));
        return null;
    }

    /// <summary>
    /// The earliest type in the mask decides: 10 holds Analytics and AdvertisingIdentifier and
    /// gives 1, not 4. An empty mask sorts last, and equal indexes keep the configuration's order
    /// because OrderBy is stable.
    /// </summary>
    private static int GetPriorityIndex(ConsentType mask) =>
        Array.FindIndex(ConsentPriority, type => mask.HasFlag(type)) is var index and >= 0 ? index : int.MaxValue;

    /// <summary>A screen, with every type that the configuration gives it.</summary>
    private sealed class ConsentViewInfo(Type consentViewType)
    {
        public ConsentType consentType;

        public string Name => consentViewType.Name;

        public IConsentView CreateInstance() => Activator.CreateInstance(consentViewType) as IConsentView
            ?? throw new InvalidOperationException($"{consentViewType} is not an {nameof(IConsentView)}.");
    }
}
