namespace Tavrel.CrossPromo;

/// <summary>The app that a filter is asked about.</summary>
public readonly record struct AdFilterArgs(string? bundleId, string? numericId, string? advertisingIdentifier, string? idfv, string? name);
