namespace Vaulters.Playtest.Players;

/// <summary>Draws the event's ramp with the pointer, a piece each frame.</summary>
internal static class Draughtsman
{
    /// <summary>A point on the drawing area with room to move to the right and down.</summary>
    private static readonly Vector2 Start = new(150, 660);

    /// <param name="bends">Each turns the line evenly, over that many pieces, to that slope in degrees. The line begins level.</param>
    public static void Draw(this Tester tester, params (int Pieces, float Slope)[] bends)
    {
        const float Overshoot = 0.5f;

        var creator = Stage.Find<LineCreator>() ?? throw new StepFailedException("There is nothing to draw on.");
        var (point, slope) = (Start, 0f);
        tester.Hold(point);
        foreach (var (pieces, goal) in bends)
        {
            for (var left = pieces; left > 0; left--)
            {
                slope += (goal - slope) / left;
                var (sine, cosine) = MathF.SinCos(slope * Scalar.DegreesToRadians);
                tester.Move(point += new Vector2(cosine, sine) * (creator.maxPartHeight + Overshoot));
            }
        }

        tester.Release();
    }
}
