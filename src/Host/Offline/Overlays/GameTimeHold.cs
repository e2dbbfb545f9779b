namespace Vaulters.Host.Offline;

/// <summary>Holds game time for as long as its object is active.</summary>
public sealed class GameTimeHold : Component
{
    private static int holds;

    protected override void OnEnable() => Time.IsHeld = ++holds > 0;

    protected override void OnDisable() => Time.IsHeld = --holds > 0;
}
