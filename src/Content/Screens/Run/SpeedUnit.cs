using Tavrel.UI;

namespace Vaulters.Content.Screens;

/// <summary>
/// Gives the speedometer's label the words of the product's unit, which is known only once the scene has started to come alive.
/// The speedometer then puts each figure inside them.
/// </summary>
public sealed class SpeedUnit : Component
{
    public Label label = null!;

    protected override void OnCreate()
    {
        label.SetText(Speedometer.UseMPH ? "run_mph" : "run_kmh", "0");

        // The speed in kilometres is written only after a jump; the label keeps its words for then.
        if (!Speedometer.UseMPH)
            label.Text = "";
    }
}
