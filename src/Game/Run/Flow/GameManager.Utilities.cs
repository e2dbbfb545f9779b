namespace Vaulters.Run;

public sealed partial class GameManager
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;

    private readonly DateTime janFirst1970 = DateTime.UnixEpoch;

    public int GetNowSeconds() => (int)Math.Round((Calendar.UtcNow - janFirst1970).TotalSeconds);

    /// <summary>A countdown's text: minutes and seconds, with hours before them when there are some.</summary>
    public string GetTimeString(int sec)
    {
        var (hours, rest) = Math.DivRem(Math.Max(sec, 0), SecondsPerHour);
        var (minutes, seconds) = Math.DivRem(rest, SecondsPerMinute);
        return hours > 0 ? $"{hours:00}:{minutes:00}:{seconds:00}" : $"{minutes:00}:{seconds:00}";
    }

    /// <summary>Where a point of the world shows on the canvas, measured from the canvas's centre.</summary>
    public Vector3 GetWorldToCanvasPosition(Vector3 worldPos)
    {
        var viewport = cam.WorldToViewport(worldPos);
        return new Vector3(new Vector2(viewport.X - 0.5f, viewport.Y - 0.5f) * canvasRect.Size, 0);
    }
}
