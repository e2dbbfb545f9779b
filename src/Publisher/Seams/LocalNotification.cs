namespace Vaulters.Publisher.Seams;

/// <summary>A message to show at <paramref name="FireTime"/>, which is local time.</summary>
public sealed record LocalNotification(string Title, string Text, string SmallIcon, DateTime FireTime);
