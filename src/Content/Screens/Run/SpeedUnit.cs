using Tavrel.UI;

namespace Vaulters.Content.Screens;

/// <summary>
/// Gives the speedometer's label the words of the product's unit, which is known only once the scene has started to come alive.
/// The speedometer then puts each figure inside them. The plate that the label stands on shows only while it has words on it.
/// </summary>
public sealed class SpeedUnit : Component
{
    public Label label = null!;
    public Graphic[] plate = [];

    protected override void OnCreate()
    {
        label.SetText(Speedometer.UseMPH ? "run_mph" : "run_kmh", "0");

        // The speed in kilometres is written only after a jump; the label keeps its words for then.
        if (!Speedometer.UseMPH)
            label.Text = "";
    }

    protected override void OnLateFrame()
    {
        var isWritten = label.Text.Length > 0;
        foreach (var graphic in plate)
            graphic.Enabled = isWritten;
    }
}
