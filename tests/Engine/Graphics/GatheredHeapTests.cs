namespace Vaulters.Engine.Tests.Graphics;

public sealed class GatheredHeapTests : EngineTest
{
    private static readonly Vector3 Half = new(0.5f);

    /// <summary>
    /// Pieces are thrown, turned, turned inside out and put away at random, the heap itself turns, and a drawer that copies only
    /// the corners it is told have moved, sometimes a few versions late, must still hold every corner where its piece now lies. The
    /// boxes of the patches and of the heap must hold them too, or a piece would be left out of a picture that it is in.
    /// </summary>
    [Fact]
    public void A_drawer_that_catches_up_on_moved_corners_holds_the_heap_as_it_now_lies()
    {
        var random = new Random(3);
        var heap = new SceneObject("Heap");
        var meshes = Enumerable.Range(1, 4).Select(size => Block(size)).ToArray();
        var members = Enumerable.Range(0, 12).Select(i =>
        {
            var piece = new SceneObject($"Piece {i}", heap);
            piece.Transform.LocalPosition = new(i, 0, 0);
            return piece.Add(new MeshVisual { mesh = meshes[i % meshes.Length] });
        }).ToArray();
        var look = heap.Add(new MeshVisual { Gathered = members });

        var (cardVersion, card, cardIndices) = (-1, Array.Empty<Vertex>(), Array.Empty<int>());
        var (patched, whole) = (0, 0);
        for (var step = 0; step < 400; step++)
        {
            foreach (var member in members)
            {
                if (random.Next(4) == 0)
                    member.Transform.LocalPosition += new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - Half;
                if (random.Next(6) == 0)
                    member.Transform.LocalEuler += new Vector3(random.Next(-30, 30), random.Next(-30, 30), 0);
                if (random.Next(80) == 0)
                    member.Transform.LocalScale = member.Transform.LocalScale with { X = -member.Transform.LocalScale.X };
                if (random.Next(100) == 0)
                    member.Owner.SetActive(!member.Owner.ActiveSelf);
            }
            if (random.Next(30) == 0)
                heap.Transform.LocalEuler += new Vector3(0, random.Next(-20, 20), 0);

            var bounds = look.Bounds;
            if (look.ShownMesh is not { } mesh)
                continue;
            Assert.All(members.Where(member => member.Owner.IsActive), member => Assert.Null(member.ShownMesh));

            // A drawer that is busy elsewhere falls a few versions behind.
            if (random.Next(3) == 0)
                continue;
            if (mesh.MovedSince(cardVersion) is { } moved)
            {
                mesh.Vertices.Slice(moved.FirstVertex, moved.VertexCount).CopyTo(card.AsSpan(moved.FirstVertex));
                patched++;
            }
            else
            {
                (card, cardIndices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
                whole++;
            }
            cardVersion = mesh.Version;

            Assert.Equal(cardIndices, mesh.Indices.ToArray());
            Assert.Equal(mesh.Vertices.Length, card.Length);
            var expected = Expected(heap, members);
            Assert.Equal(expected.Length, card.Length);
            for (var i = 0; i < card.Length; i++)
                Assert.True(Vector3.Distance(expected[i], card[i].Position) < 1e-3f, $"Step {step}, corner {i}: {card[i].Position}");
            foreach (var patch in mesh.Patches)
            {
                foreach (var index in mesh.Indices.Slice(patch.First, patch.Count))
                    Assert.True(Holds(patch.Bounds, mesh.Vertices[index].Position), $"step {step}: patch at {patch.First}");
            }
            foreach (var corner in card)
                Assert.True(Holds(bounds, Vector3.Transform(corner.Position, heap.Transform.WorldMatrix)), $"step {step}: heap's box");
        }

        Assert.InRange(patched, 50, 400);
        Assert.InRange(whole, 2, 100);
    }

    /// <summary>A copy's heap gathers the copies of the pieces, which it draws in their place: each piece once.</summary>
    [Fact]
    public void A_copy_of_a_heap_draws_its_own_pieces_once()
    {
        var heap = new SceneObject("Heap");
        var members = Enumerable.Range(0, 3).Select(i =>
        {
            var piece = new SceneObject($"Piece {i}", heap);
            piece.Transform.LocalPosition = new(i * 3, 0, 0);
            return piece.Add(new MeshVisual { mesh = Block(1) });
        }).ToArray();
        heap.Add(new MeshVisual { Gathered = members });

        var copy = heap.Clone(null);
        RunFrames(1);
        var looks = copy.GetAllInChildren<MeshVisual>();
        var drawn = looks.Where(look => look.ShownMesh is not null).Sum(look => look.ShownMesh!.Indices.Length);
        Assert.Equal(3 * Block(1).Indices.Length, drawn);
    }

    private static Vector3[] Expected(SceneObject heap, MeshVisual[] members)
    {
        Matrix4x4.Invert(heap.Transform.WorldMatrix, out var toHeap);
        return
        [
            .. members.Where(member => member.Owner.IsActive).SelectMany(member => member.mesh!.Vertices.ToArray()
                .Select(corner => Vector3.Transform(corner.Position, member.Transform.WorldMatrix * toHeap))),
        ];
    }

    private static bool Holds(Bounds box, Vector3 point) =>
        Vector3.LessThanOrEqualAll(box.Min - new Vector3(1e-3f), point) && Vector3.LessThanOrEqualAll(point, box.Max + new Vector3(1e-3f));

    /// <summary>A row of so many small pyramids, each of four corners.</summary>
    private static Mesh Block(int size)
    {
        var corners = new List<Vertex>();
        var indices = new List<int>();
        for (var i = 0; i < size; i++)
        {
            var at = new Vector3(i * 0.3f, 0, 0);
            Vector3[] tip = [at, at + Vector3.UnitZ, at + Vector3.UnitX, at + Vector3.UnitY];
            corners.AddRange(tip.Select(point => new Vertex(point, Vector3.Up, Colour.White)));
            indices.AddRange(new[] { 0, 1, 2, 0, 2, 3, 0, 3, 1, 1, 3, 2 }.Select(n => n + 4 * i));
        }
        return new Mesh($"Block {size}", [.. corners], [.. indices]);
    }
}
