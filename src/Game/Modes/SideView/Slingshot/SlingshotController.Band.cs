namespace Vaulters.Modes;

public sealed partial class SlingshotController
{
    private void FollowPointer()
    {
        if (Camera.Main is not { } camera || CameraMove2D.InstanceOrNull is not { } rig)
            return;

        currentLinePos = camera.ScreenToWorld(new(Pointer.Position, rig.CameraDistanceZ));
        UpdateSlingshotPosition(held: true);
        slingshotTxt?.Text = $"{Scalar.RoundToInt(GetSlingshotStretch() * 100)}%";
    }

    /// <summary>The released band overshoots past its rest point by half the pull, then settles back on it.</summary>
    private void ReturnBand()
    {
        var goal = phase0 ? phase0Pos : linePos0;
        currentLinePos = Vector3.Blend(currentLinePos, goal, Time.Delta * (phase0 ? phase0Speed : phase1Speed));
        UpdateSlingshotPosition(held: false);
        if (Vector3.Distance(currentLinePos, goal) >= PhaseEndDistance)
            return;

        if (phase0)
        {
            phase0 = false;
            return;
        }

        currentLinePos = linePos0;
        line.SetPosition(1, linePos0);
        Enabled = false;
    }

    /// <summary>
    /// Where the band's free end may be, pulled towards <paramref name="point"/>: in the band's plane, while held at least
    /// <see cref="LeastPull"/> behind the rest point, and never farther from it than <paramref name="longest"/>.
    /// </summary>
    internal static Vector3 FreeEnd(Vector3 rest, Vector3 point, float longest, bool held)
    {
        point = point with { Z = rest.Z };
        if (held && point.X > rest.X - LeastPull)
            point = point with { X = rest.X - LeastPull };
        return Vector3.Distance(point, rest) > longest ? rest + (point - rest).Normalized * longest : point;
    }

    /// <summary>How far the band is stretched, from 0 at the least pull to 1 at <paramref name="longest"/>.</summary>
    internal static float Stretch(Vector3 rest, Vector3 freeEnd, float longest) =>
        Scalar.Clamp01(Vector3.Distance(rest - new Vector3(LeastPull, 0, 0), freeEnd) / (longest - LeastPull));

    private void UpdateSlingshotPosition(bool held)
    {
        currentLinePos = FreeEnd(linePos0, currentLinePos, maxSlingshotLength, held);
        line.SetPosition(1, currentLinePos);
        slingshotHandle.Position = currentLinePos;
        slingshotHandle.LookAt(linePos0);
    }
}
