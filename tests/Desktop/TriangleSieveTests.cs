using Vaulters.Desktop.Rendering;

namespace Vaulters.Desktop.Tests;

public sealed class TriangleSieveTests
{
    private const int Side = 100;

    /// <summary>One metre ahead, x and y are pixels from the picture's lower left corner.</summary>
    private static readonly Matrix4x4 ToClip = new() { M11 = 2f / Side, M22 = 2f / Side, M31 = -1, M32 = -1, M34 = 1 };

    [Theory]
    [InlineData(10, 10, 20, 1, 1, true)]
    [InlineData(10, 10, 20, 1, -1, false)]
    [InlineData(10, 10, 20, 1, 0, true)]
    [InlineData(-15, 10, 20, 1, 1, true)]
    [InlineData(101, 10, 20, 1, 1, false)]
    [InlineData(10.4f, 10.4f, 0.3f, 1, 1, true)]
    [InlineData(10.6f, 10.6f, 0.7f, 1, 1, false)]
    [InlineData(10.1f, 10.1f, 0.6f, 1, 1, false)]
    [InlineData(10, 10, 20, -1, 1, true)]
    public void A_triangle_is_kept_when_it_may_colour_a_pixel(float x, float y, float size, float lastDepth, int frontSign, bool isKept)
    {
        var sieve = new TriangleSieve();
        sieve.Sift(MeshOf([new(x, y, 1), new(x, y + size, 1), new(x + size, y, lastDepth)]), 0, 3, ToClip, new(Side), frontSign);
        Assert.Equal(isKept ? 3 : 0, sieve.Kept.Length);
    }

    [Fact]
    public void Only_the_run_that_was_asked_for_comes_through()
    {
        Vector3[] triangle = [new(10, 10, 1), new(10, 30, 1), new(30, 10, 1)];
        var sieve = new TriangleSieve();
        sieve.Sift(MeshOf([.. Enumerable.Repeat(triangle, 20).SelectMany(corners => corners)]), 15, 36, ToClip, new(Side), 1);
        Assert.Equal(Enumerable.Range(15, 36), sieve.Kept.ToArray());
    }

    [Fact]
    public void A_mesh_that_changes_is_sifted_as_it_stands_now()
    {
        Vector3[] front = [new(10, 10, 1), new(10, 30, 1), new(30, 10, 1)];
        Vector3[] back = [front[0], front[2], front[1]];
        Vector3[] outside = [.. front.Select(corner => corner + new Vector3(200, 0, 0))];
        var (mesh, sieve) = (new DynamicMesh("Dented"), new TriangleSieve());

        int KeptOf(Vector3[] corners)
        {
            mesh.Rebuild([.. corners.Select(corner => new Vertex(corner, default, default))], [.. Enumerable.Range(0, corners.Length)]);
            TriangleSieve.Ready(mesh);
            sieve.Clear();
            sieve.Sift(mesh, 0, corners.Length, ToClip, new(Side), 1);
            return sieve.Kept.Length / 3;
        }

        Assert.Equal(1, KeptOf(front));
        Assert.Equal(0, KeptOf(back));
        Assert.Equal(0, KeptOf(outside));
        Assert.Equal(20, KeptOf([.. Enumerable.Repeat(front, 20).SelectMany(corners => corners)]));
        Assert.Equal(10, KeptOf([.. Enumerable.Range(0, 20).SelectMany(triangle => triangle % 2 == 0 ? front : outside)]));
        Assert.Equal(1, KeptOf(front));
    }

    [Fact]
    public void A_crew_keeps_what_one_sieve_keeps_job_by_job_in_the_order_given()
    {
        // Triangles in every other block of four face away, so each job keeps a different part of what it is given.
        Vector3[] front = [new(10, 10, 1), new(10, 30, 1), new(30, 10, 1)];
        Vector3[] back = [front[0], front[2], front[1]];
        var mesh = MeshOf([.. Enumerable.Range(0, 18100).SelectMany(triangle => triangle / 4 % 2 == 0 ? front : back)]);
        var jobs = Enumerable.Range(0, 60).Select(job => (First: job * 900 + job % 7 * 3, Count: 300 + job % 5 * 90)).ToArray();

        // A crew is used again for every picture, so every round must find the same, even with hands of earlier rounds coming in at any
        // moment, as late pool threads do. Machines of three cores or fewer sift in one slice.
        var (alone, crew) = (new TriangleSieve(), new SieveCrew());
        var expected = new List<(int First, int Count)>();
        foreach (var (first, count) in jobs)
        {
            var start = alone.Kept.Length;
            alone.Sift(mesh, first, count, ToClip, new(Side), 1);
            expected.Add((start, alone.Kept.Length - start));
        }

        using var done = new CancellationTokenSource();
        var lateHand = new Thread(() =>
        {
            while (!done.IsCancellationRequested)
                crew.Execute();
        });
        lateHand.Start();
        try
        {
            for (var round = 0; round < 20; round++)
            {
                crew.Clear();
                foreach (var (first, count) in jobs)
                    crew.Add(mesh, first, count, ToClip, new(Side), 1);
                crew.Start();
                crew.Finish();
                Assert.Equal(alone.Kept.ToArray(), crew.Kept.ToArray());
                Assert.Equal(expected, crew.Found);
            }
        }
        finally
        {
            // A failed round must not leave the hand spinning on a core through the rest of the run.
            done.Cancel();
            lateHand.Join();
        }
    }

    private static Mesh MeshOf(Vector3[] corners) =>
        new("Fixture", [.. corners.Select(corner => new Vertex(corner, default, default))], [.. Enumerable.Range(0, corners.Length)]);
}
