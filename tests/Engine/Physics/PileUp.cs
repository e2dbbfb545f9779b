/*
 * Builds a car with a rag-doll on its roof, both driving at 50 m/s through a trigger into a wall
 * of bricks, then steps the frame loop for four seconds and prints the final poses.
 */
using static Vaulters.Engine.Tests.Physics.Rigs;

namespace Vaulters.Engine.Tests.Physics;

/// <summary>A crash with some of everything in it. Run as a program, it prints where everything ended up.</summary>
internal static class PileUp
{
    public static List<Body> Build(Mesh ground, int bricks)
    {
        At(default).Add(new MeshCollider { Mesh = ground });
        Block(new(0, 1, 3), new(9, 2, 1), isTrigger: true).Owner.Add<Listener>();
        List<Body> thrown = [Car(new(0, 0.1f, 0)), .. RagDoll(new(0.3f, 1.6f, 0))];
        thrown.ForEach(body => body.Velocity = new(0, 0, 50));
        thrown[0].Owner.Add<Listener>();
        // Bricks stand in rows of eight, and the integer division picks the row: brick 9 is at x =
        // -2.5, y = 1.5.
        return [.. thrown, .. Enumerable.Range(0, bricks).Select(i => Crate(new(i % 8 - 3.5f, i / 8 + 0.5f, 5), mass: 30))];
    }

    public static void Run()
    {
        var sheet = Sheet();
        // Only the sheet's mesh is wanted; left enabled, it would be a second ground in the same
        // place.
        sheet.Enabled = false;
        var bodies = Build(sheet.Mesh!, bricks: 48);
        for (var frame = 0; frame < 4 * Time.FramesPerSecond; frame++)
            FrameLoop.Step();
        bodies.ForEach(body => Console.WriteLine($"{body.Position} {body.Rotation}"));
    }
}
