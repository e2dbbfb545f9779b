namespace Vaulters.Publisher.Seams;

/// <summary>The maker's server for ad impression records.</summary>
public interface IImpressionServer
{
    /// <returns>The reply's text, or null when the record has to be sent again.</returns>
    Task<string?> PostAsync(string path, string json);
}
