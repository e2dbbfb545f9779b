namespace Vaulters.Engine.Physics.Solver;

/// <summary>The wheels of one body, which are solved together in each substep because each feels what the others do.</summary>
internal sealed class Chassis(Mover mover)
{
    private const int Passes = 12;

    /// <summary>How much of a correction all the wheels make between them in one pass. From 2 up they can overshoot for ever.</summary>
    private const float Eagerness = 1.6f;

    /// <summary>The least share of an even load that a wheel is sprung for, wherever the centre of mass lies.</summary>
    private const float LeastShare = 0.2f;

    /// <summary>Square metres. Wheels that stand in one line cannot share the load by their distance from it.</summary>
    private const float LeastSpread = 0.001f;

    public List<Wheel> Wheels { get; } = [];

    /// <summary>The kilograms on one wheel when the loads balance about the centre of mass and are otherwise as even as can be.</summary>
    public float SprungMass(Wheel wheel)
    {
        var (middle, spread) = (Vector3.Zero, Vector3.Zero);
        foreach (var each in Wheels)
            middle += each.Top / Wheels.Count;
        foreach (var each in Wheels)
            spread += (each.Top - middle) * (each.Top - middle);

        var lean = (mover.CentreOfMass - middle) * (wheel.Top - middle) / (spread + new Vector3(LeastSpread));
        return mover.Body.Mass * MathF.Max(1f / Wheels.Count + lean.X + lean.Z, LeastShare / Wheels.Count);
    }

    public void Roll(float seconds, bool isFirst)
    {
        var pose = mover.Rigid.Pose.At(-mover.CentreOfMass);
        foreach (var wheel in Wheels)
            wheel.Begin(pose, seconds, isFirst);

        // All decide before any acts. Taking turns would load one side more than the other, and the vehicle would drift off its line.
        var share = MathF.Min(Eagerness / Wheels.Count, 1);
        for (var pass = 0; pass < Passes; pass++)
        {
            foreach (var wheel in Wheels)
                wheel.Decide(share);
            foreach (var wheel in Wheels)
                wheel.Act();
        }

        foreach (var wheel in Wheels)
            wheel.End();
    }
}
