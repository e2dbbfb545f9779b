namespace Vaulters.Ui;

/// <summary>Marks the boost's corner of the HUD. It does nothing by itself.</summary>
public sealed class BoostController : Component;
