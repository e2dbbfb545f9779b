namespace Tavrel.CrossPromo;

/// <summary>What a presenter reports about an ad: one of the <see cref="AdEvents"/>, and for some of them "true" or "false".</summary>
public delegate void AdAction(string adId, string eventId, string data);
