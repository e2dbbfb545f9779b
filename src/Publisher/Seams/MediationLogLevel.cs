namespace Vaulters.Publisher.Seams;

/// <summary>How much the alternative mediation writes to its own log.</summary>
public enum MediationLogLevel
{
    Debug = 20,
    Info = 30,
    None = 70,
}
