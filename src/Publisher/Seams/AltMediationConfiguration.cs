namespace Vaulters.Publisher.Seams;

/// <summary>What <see cref="IAltMediationSdk"/> is started with.</summary>
public sealed record AltMediationConfiguration(
    string AdUnitId, MediationLogLevel LogLevel, IReadOnlyList<MediatedNetwork> MediatedNetworks);
