namespace Vaulters.Publisher.Seams;

/// <summary>An ad network that the alternative mediation may draw on, with the settings its adapter needs.</summary>
public sealed record MediatedNetwork(string AdapterConfigurationClass, IReadOnlyDictionary<string, string> Settings);
