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

    private void UpdateSlingshotPosition(bool held)
    {
        currentLinePos = currentLinePos with { Z = linePos0.Z };
        if (held && currentLinePos.X > linePos0.X - LeastPull)
            currentLinePos = currentLinePos with { X = linePos0.X - LeastPull };
        if (Vector3.Distance(currentLinePos, linePos0) > maxSlingshotLength)
            currentLinePos = linePos0 + (currentLinePos - linePos0).Normalized * maxSlingshotLength;

        line.SetPosition(1, currentLinePos);
        slingshotHandle.Position = currentLinePos;
        slingshotHandle.LookAt(linePos0);
    }
}
