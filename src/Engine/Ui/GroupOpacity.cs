namespace Vaulters.Engine.Ui;

/// <summary>Fades an interface object together with everything below it.</summary>
public sealed class GroupOpacity : Component
{
    [field: Designed] public float Alpha { get; set; } = 1;

    /// <summary>Off, the controls in the group ignore the pointer, though they still hide what lies behind them.</summary>
    [field: Designed] public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through the whole group.</summary>
    [field: Designed] public bool TakesPointer { get; set; } = true;
}
