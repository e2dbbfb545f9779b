namespace Quarrow.Glimline;

/// <summary>Builds the alternative mediation's start configuration from the settings.</summary>
public static class AltMediationConfigurator
{
    /// <summary>The adapters, with the settings that each needs. A setting is read from the parameter "NETWORK_SETTING".</summary>
    private static readonly (string Network, string[] Settings)[] Adapters =
    [
        ("NetworkA", ["appId"]),
        ("NetworkB", ["appId"]),
        ("NetworkC", ["appId"]),
        ("NetworkD", ["appId"]),
        ("NetworkE", ["appId"]),
        ("NetworkF", ["appId"]),
        ("NetworkG", ["appId", "appKey"]),
        ("NetworkH", ["appId", "appKey"]),
    ];

    public static AltMediationConfiguration GetConfiguration(string adUnitId)
    {
        var logLevel = GlimSDK.GetParameter("MP_LOG_LEVEL") switch
        {
            "Info" => MediationLogLevel.Info,
            "Debug" => MediationLogLevel.Debug,
            _ => MediationLogLevel.None,
        };
        return new(adUnitId, logLevel, GetMediatedNetworks());
    }

    public static List<MediatedNetwork> GetMediatedNetworks()
    {
        var networks = new List<MediatedNetwork>();
        foreach (var (network, settings) in Adapters)
            AddProividerIfPossible(
                networks, $"{network}AdapterConfiguration", settings.Select(setting => (setting, $"{network}_{setting}")));
        return networks;
    }

    /// <summary>Adds the network only when every one of its parameters is set.</summary>
    public static void AddProividerIfPossible(
        List<MediatedNetwork> list, string configurationClass, IEnumerable<(string Setting, string Parameter)> keys)
    {
        var settings = keys.ToDictionary(key => key.Setting, key => GlimSDK.GetParameter(key.Parameter));
        if (settings.ContainsValue(""))
            return;

        list.Add(new(configurationClass, settings));
        LogConsole.Info($"AltMediationConfigurator :: added {configurationClass}");
    }
}
