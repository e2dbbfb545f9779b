namespace Vaulters.TestSupport;

/// <summary>A request as the <see cref="LoopbackServer"/> received it. The path is without its query.</summary>
public sealed record WebRequestSeen(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);
