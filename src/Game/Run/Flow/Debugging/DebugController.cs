namespace Vaulters.Run;

/// <summary>The debug switches and the debug state. They last for the process and are never stored.</summary>
public static class DebugController
{
    private static readonly bool[] debugValues = [false, true, false];

    /// <summary>Shortens the game's long waits. Follows the remote configuration.</summary>
    public static bool IsDebugEnabled;

    public static event Action<DebugValueType, bool>? DebugValueChangedEvent;
    public static event Action<bool>? DebugStateChangedEvent;

    /// <summary>For recording trailers: everything is unlocked and nothing is offered.</summary>
    public static bool IsMarketingBuild => GetDebugValue(DebugValueType.MARKETING_BUILD);

    public static bool IsHudEnabled => GetDebugValue(DebugValueType.HUD_ENABLED);

    /// <summary>False while the game is being filmed or its HUD is hidden.</summary>
    public static bool AllowsAds => !IsMarketingBuild && IsHudEnabled;

    public static bool GetDebugValue(DebugValueType type) => type != DebugValueType.LENGTH && debugValues[(int)type];

    public static void SetDebugValue(DebugValueType type, bool value)
    {
        if (type == DebugValueType.LENGTH || debugValues[(int)type] == value)
            return;

        debugValues[(int)type] = value;
        DebugValueChangedEvent?.Invoke(type, value);
    }

    /// <summary>Switches the debug state off and announces every switch as it stands.</summary>
    public static void Init()
    {
        IsDebugEnabled = false;
        DebugStateChangedEvent?.Invoke(false);
        for (var i = 0; i < debugValues.Length; i++)
            DebugValueChangedEvent?.Invoke((DebugValueType)i, debugValues[i]);
    }

    public static void ChangeDebugState(bool state)
    {
        if (state == IsDebugEnabled)
            return;

        IsDebugEnabled = state;
        DebugStateChangedEvent?.Invoke(state);
    }
}
