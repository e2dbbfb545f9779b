namespace Tavrel.Privacy;

/// <summary>The status of a single consent type.</summary>
public sealed record ConsentState(ConsentType ConsentType, ConsentStatus ConsentStatus);
