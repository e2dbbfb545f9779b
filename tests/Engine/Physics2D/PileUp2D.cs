/*
 * Sets up a fixed 2D scene without randomness, so that separate runs can be compared. Build
 * returns the bodies in a set order: car, front wheel, back wheel, flap, crates. Run plays the
 * scene for four seconds' worth of frames and prints a line per body in that order.
 */
using static Vaulters.Engine.Tests.Physics2D.Rigs2D;

namespace Vaulters.Engine.Tests.Physics2D;

/// <summary>A car on the ground chain driving into a pile, with a trigger and a hinge. Run as a program, it prints where all ended.</summary>
internal static class PileUp2D
{
    public static List<Body2D> Build(int crates)
    {
        At(default).Add(new ChainCollider2D { Points = [.. Enumerable.Range(-10, 80).Select(i => new Vector2(i, 0.2f * MathF.Sin(i)))] });
        Block(new(6, 1), new(1, 2), isTrigger: true).Owner.Add<Listener2D>();
        var (car, front, back) = Car(new(0, 1.5f));
        (front.Motor, back.Motor) = (new(-900, 600), new(-900, 600));
        car.Owner.Add<Listener2D>();
        var flap = Crate(new(-2.2f, 1.5f), new(0.8f, 0.2f));
        car.Owner.Add(new HingeJoint2D { Anchor = new(-1.6f, 0), Range = (-20, 20), BreakForce = 2000 }).Connect(flap);
        // Rows of six: crate 7 is the second in the second row, at x 10 + 1.01 and y 0.9 + 1.01.
        var pile = Enumerable.Range(0, crates).Select(i => Crate(new(10 + i % 6 * 1.01f, 0.9f + i / 6 * 1.01f), mass: 5));
        return [car, front.ConnectedBody!, back.ConnectedBody!, flap, .. pile];
    }

    public static void Run()
    {
        var bodies = Build(crates: 36);
        for (var frame = 0; frame < 4 * Time.FramesPerSecond; frame++)
            FrameLoop.Step();
        // R writes a float so that it reads back the same, and the smallest difference between
        // runs shows.
        bodies.ForEach(body => Console.WriteLine($"{body.Position.X:R} {body.Position.Y:R} {body.Rotation:R}"));
    }
}
