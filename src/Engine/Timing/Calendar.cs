namespace Vaulters.Engine.Timing;

/// <summary>The date and the time of day: the system's, unless it has been told to follow the frames.</summary>
public static class Calendar
{
    private static DateTime? atFrameZero;
    private static TimeSpan shift;

    public static DateTime UtcNow => (atFrameZero?.AddSeconds(Time.PreciseReal) ?? DateTime.UtcNow) + shift;

    public static DateTime Now => UtcNow.ToLocalTime();

    /// <summary>From here on the calendar moves with the frames, however fast they are run.</summary>
    public static void FollowFrames(DateTime utcNow) => (atFrameZero, shift) = (utcNow.AddSeconds(-Time.PreciseReal), TimeSpan.Zero);

    /// <summary>Moves the calendar, as if the player had been away or had set the clock.</summary>
    public static void Shift(TimeSpan by) => shift += by;
}
