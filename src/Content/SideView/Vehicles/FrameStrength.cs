namespace Vaulters.Content.SideView.Vehicles;

/// <summary>
/// Stiffens the car's panels with every engine level it is driven with, so that a stronger engine's harder knocks cost it a panel
/// now and then rather than the whole run, and each upgrade carries the car farther.
/// </summary>
internal sealed class FrameStrength : Component
{
    /// <summary>The engine's curves end here, and so does the stiffening.</summary>
    private const int MostLevels = 100;

    /// <summary>Engine levels that add the panels' own strength once over.</summary>
    public float levelsPerStrength = 8;

    private readonly List<(Part2D Panel, float Strength)> panels = [];
    private CarController? car;

    protected override void OnCreate()
    {
        car = Get<CarController>();
        panels.AddRange(GetAllInChildren<Part2D>().Select(panel => (panel, panel.brakeForce)));
    }

    protected override void OnStart() => car?.OnJump += Stiffen;

    protected override void OnDestroy()
    {
        if (car.Exists())
            car.OnJump -= Stiffen;
    }

    /// <summary>At the jump, when the level the car is driven with is settled and before its panels can break.</summary>
    private void Stiffen()
    {
        var level = Car2DParameters.InstanceOrNull?.CurrentEngineLevel() ?? 0;
        var factor = 1 + Math.Clamp(level, 0, MostLevels) / levelsPerStrength;
        foreach (var (panel, strength) in panels.Where(entry => entry.Panel.Exists()))
            panel.brakeForce = strength * factor;
    }
}
