/*
 * Writes the title once, on creation, taking the level from the race controller or, without one,
 * from the stored level.
 */
using Tavrel.UI;

namespace Vaulters.Modes;

/// <summary>The race's level number, counted from 1.</summary>
public sealed class MatchRacerLevelTitle : Component
{
    public TextWidget? text;

    protected override void OnCreate()
    {
        text ??= Get<TextWidget>();
        var number = (CarTypeController.InstanceOrNull?.CurrentLevel ?? CarTypeController.StoredLevel) + 1;
        // A Label receives only the number, as its parameter 0.
        if (text is Label label)
            label.SetParameter(0, number.Grouped());
        else
            text?.Text = $"LEVEL: {number}";
    }
}
