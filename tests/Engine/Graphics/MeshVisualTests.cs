/*
 * Checks what a mesh visual hands over to be drawn: a mesh bent by blend weights, one mesh
 * gathered from several pieces, its own copy of a shared material, and beside these the patches of
 * a mesh and the life of a trail. The heap tests put other visuals into Gathered, then move, hide
 * or regroup them and read ShownMesh again with no frame run in between. A null ShownMesh means
 * that the visual has nothing to draw itself, be it empty or drawn by a heap. Version and
 * MovedSince show how much of a mesh was written again.
 */
namespace Vaulters.Engine.Tests.Graphics;

public sealed class MeshVisualTests : EngineTest
{
    /// <summary>
    /// The corners are wound to face up: from the first corner the others lie along Z and X, and Z
    /// cross X is +Y. The checks on Facing rely on this order.
    /// </summary>
    private static readonly Vertex[] Floor =
        [.. new[] { Vector3.Zero, Vector3.UnitZ, Vector3.UnitX }.Select(corner => new Vertex(corner, Vector3.Up, Colour.White))];

    [Fact]
    public void A_dent_bends_and_shades_only_its_own_object()
    {
        var mesh = new Mesh("Panel", Floor, [0, 1, 2], [new("Dent", [default, default, new(0, -1 / 3f, 0)])]);
        var dented = new SceneObject("Dented").Add(new MeshVisual { mesh = mesh });
        // Weights count in hundredths and may pass 100: 300 applies the offset three times, so 3 *
        // -1/3 takes the last corner from (1, 0, 0) to (1, -1, 0).
        dented.SetBlendWeight(0, 300);
        // Cloned after the weight is set, so a weight carried over to the copy would show in the
        // last two checks.
        var whole = dented.Owner.Clone(null).Require<MeshVisual>();

        Near.Equal(new(1, -1, 0), dented.ShownMesh!.Vertices[2].Position);
        // The normal is worked out anew from the bent triangle: (0, 0, 1) cross (1, -1, 0) is (1,
        // 1, 0), no longer the Up given in Floor.
        Near.Equal(new Vector3(1, 1, 0).Normalized, dented.ShownMesh.Vertices[2].Normal);
        Near.Equal(new(0, -1, 0), dented.Bounds.Min);
        Assert.Equal((300, 0), (dented.GetBlendWeight(0), whole.GetBlendWeight(0)));
        Assert.Equal(Vector3.UnitX, whole.ShownMesh!.Vertices[2].Position);
    }

    [Fact]
    public void A_heap_is_one_mesh_where_its_pieces_lie_written_again_only_when_one_moves_and_without_those_drawn_apart()
    {
        var panel = new Mesh("Panel", Floor, [0, 1, 2]);
        var heap = new SceneObject("Heap");
        heap.Transform.Position = new(10, 0, 0);
        var (lying, thrown, flipped) = (Piece(heap, panel, new(2, 0, 0)), Piece(heap, panel, new(0, 5, 0)), Piece(heap, panel, new(-2, 0, 0)));
        // Mirroring one axis reverses the winding, so this piece would face down if its indices
        // were taken over as they are.
        flipped.Transform.LocalScale = new(-1, 1, 1);
        var look = heap.Add(new MeshVisual { Gathered = [lying, thrown, flipped] });

        var shown = look.ShownMesh!;
        var version = shown.Version;
        Assert.Equal([null, null, null], new[] { lying.ShownMesh, thrown.ShownMesh, flipped.ShownMesh });
        // The panel's first corner is its origin, so every third corner is the local position of a
        // piece. The heap's own 10 along X is absent, as the mesh is kept in the heap's space.
        Assert.Equal([new(2, 0, 0), new(0, 5, 0), new(-2, 0, 0)], Corners(shown).Where((_, i) => i % 3 == 0));
        Assert.All(Enumerable.Range(0, 3), triangle => Assert.True(Facing(shown, triangle).Y > 0));
        Assert.Equal([0, 3, 6], shown.Patches.ToArray().Select(patch => patch.First));
        // Bounds are in world space: the mirrored piece reaches from -2 to -3, and 10 - 3 gives 7.
        // At the other end 10 + 2 + 1 gives 13.
        Near.Equal(new(7, 0, 0), look.Bounds.Min);
        Near.Equal(new(13, 5, 1), look.Bounds.Max);
        // Reading again with nothing moved must not raise the version, or a drawer would take the
        // mesh for changed.
        Assert.Equal(version, look.ShownMesh!.Version);

        thrown.Transform.LocalPosition = new(0, 4, 0);
        Assert.NotEqual(version, look.ShownMesh!.Version);
        Assert.Equal(new(0, 4, 0), Corners(look.ShownMesh).ElementAt(3));

        // Only the piece that moved is written again, and its box with it; the triangles stay.
        Assert.Equal(new CornerMove(3, 3, 3, 3), shown.MovedSince(version));
        // The mirrored piece has its last two indices swapped, 8 before 7, which is what keeps it
        // facing up.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 8, 7], shown.Indices.ToArray());
        Near.Equal(new(0, 4, 0), shown.Patches[1].Bounds.Min);
        Near.Equal(new(13, 4, 1), look.Bounds.Max);

        // Turned inside out, a piece is laid out again so that its triangles still face out.
        lying.Transform.LocalScale = new(1, 1, -1);
        var relaid = look.ShownMesh!;
        // Null says that moved corners alone do not explain the change: the winding is different,
        // so the whole mesh has to be taken again.
        Assert.Null(relaid.MovedSince(relaid.Version - 1));
        Assert.All(Enumerable.Range(0, 3), triangle => Assert.True(Facing(relaid, triangle).Y > 0));

        // A piece faded by the camera, or put away, is no longer the heap's to draw.
        thrown.Material = new("Faded");
        flipped.Owner.SetActive(false);
        Assert.Equal(panel, thrown.ShownMesh);
        Assert.Equal(3, look.ShownMesh!.Vertices.Length);
        // With this one gone no piece is left to draw, and the heap shows null rather than an
        // empty mesh.
        lying.Owner.SetActive(false);
        Assert.Null(look.ShownMesh);

        static MeshVisual Piece(SceneObject heap, Mesh mesh, Vector3 at)
        {
            var piece = new SceneObject("Piece", heap);
            piece.Transform.LocalPosition = at;
            return piece.Add(new MeshVisual { mesh = mesh });
        }

        static IEnumerable<Vector3> Corners(Mesh mesh) => mesh.Vertices.ToArray().Select(vertex => vertex.Position);

        static Vector3 Facing(Mesh mesh, int triangle)
        {
            // Goes through the indices, not the corners in their stored order, because the winding
            // lies in the indices.
            var corners = mesh.Indices.Slice(triangle * 3, 3).ToArray().Select(index => mesh.Vertices[index].Position).ToArray();
            return Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        }
    }

    [Fact]
    public void A_piece_given_to_a_heap_that_is_already_there_is_drawn_once_and_one_taken_back_draws_itself()
    {
        var panel = new Mesh("Panel", Floor, [0, 1, 2]);
        var heap = new SceneObject("Heap");
        var (first, later) = (Piece("First"), Piece("Later"));
        var look = heap.Add(new MeshVisual());
        Assert.Null(look.ShownMesh);

        look.Gathered = [first];
        look.Gathered = [first, later];
        // Read before the heap's own mesh, so handing over the list is enough to silence the
        // pieces. The first is in both lists and still counts once: 6 corners, not 9.
        Assert.Equal([null, null], new[] { first.ShownMesh, later.ShownMesh });
        Assert.Equal(6, look.ShownMesh!.Vertices.Length);

        look.Gathered = [later];
        Assert.Equal([panel, null], new[] { first.ShownMesh, later.ShownMesh });
        Assert.Equal(3, look.ShownMesh!.Vertices.Length);

        // Copied, the heap draws the copies of its pieces, and the pieces it was copied from are still its own.
        var copy = heap.Clone(null);
        // The names are kept in a clone, which lets the copied piece be found among the children
        // of the copied heap.
        var copiedLater = copy.Transform.Children.Select(child => child.Owner.Require<MeshVisual>()).Single(piece => piece.Owner.Name == "Later");
        Assert.Null(copiedLater.ShownMesh);
        Assert.Null(later.ShownMesh);

        look.Gathered = [];
        Assert.Equal([panel, panel], new[] { first.ShownMesh, later.ShownMesh });

        // Given others in place of as many drawn, the heap draws them where they lie, though they share a mesh and a pose count.
        first.Transform.LocalPosition = new(4, 0, 0);
        later.Transform.LocalPosition = new(0, 0, 6);
        look.Gathered = [first];
        Assert.Equal(new(4, 0, 0), look.ShownMesh!.Vertices[0].Position);
        look.Gathered = [later];
        Assert.Equal(new(0, 0, 6), look.ShownMesh!.Vertices[0].Position);
        Assert.Equal([panel, null], new[] { first.ShownMesh, later.ShownMesh });

        MeshVisual Piece(string name) => new SceneObject(name, heap).Add(new MeshVisual { mesh = panel });
    }

    [Fact]
    public void A_piece_that_a_second_heap_takes_is_drawn_by_that_one_alone_and_by_itself_once_that_one_lets_it_go()
    {
        var panel = new Mesh("Panel", Floor, [0, 1, 2]);
        var (first, second) = (new SceneObject("First heap"), new SceneObject("Second heap"));
        var (piece, own) = (Piece("Piece"), Piece("Own"));
        var (firstLook, secondLook) = (first.Add(new MeshVisual { Gathered = [piece, own] }), second.Add(new MeshVisual()));
        Assert.Equal(6, firstLook.ShownMesh!.Vertices.Length);

        // The piece stays in the first heap's list, yet the last heap to take it is the one that
        // draws it.
        secondLook.Gathered = [piece];
        Assert.Equal((3, 3), (firstLook.ShownMesh!.Vertices.Length, secondLook.ShownMesh!.Vertices.Length));
        Assert.Null(piece.ShownMesh);

        secondLook.Gathered = [];
        // Letting go does not hand the piece back to the first heap, which stays at 3 corners; the
        // piece draws itself instead.
        Assert.Equal(3, firstLook.ShownMesh!.Vertices.Length);
        Assert.Equal((panel, null), (piece.ShownMesh, own.ShownMesh));

        MeshVisual Piece(string name) => new SceneObject(name, first).Add(new MeshVisual { mesh = panel });
    }

    [Fact]
    public void Moved_corners_are_told_to_a_drawer_a_few_versions_behind_but_new_triangles_and_stray_stretches_are_not()
    {
        var mesh = new DynamicMesh("Heap");
        // Three triangles with a patch starting at each of the indices 0, 3 and 6, so a moved
        // stretch can be matched to one patch's box.
        mesh.Rebuild([.. Floor, .. Floor, .. Floor], [0, 1, 2, 3, 4, 5, 6, 7, 8], [0, 3, 6]);
        var built = mesh.Version;
        Assert.Equal(3, mesh.Patches.Length);
        mesh.Corners[4] = mesh.Corners[4] with { Position = new(0, 5, 0) };
        mesh.Moved([new(3, 3, 3, 3)]);
        mesh.Moved([new(6, 3, 6, 3)]);

        // A drawer at the built version gets both moves joined, 3 to 8. One from before the
        // rebuild gets null, as its triangles are out of date, and so does one that is up to date,
        // having nothing to fetch.
        Assert.Equal([null, new CornerMove(3, 6, 3, 6), new CornerMove(6, 3, 6, 3), null], new[] { built - 1, built, built + 1, built + 2 }.Select(mesh.MovedSince));
        Assert.Equal((1, 5, 1), (mesh.Patches[0].Bounds.Max.Y + 1, mesh.Patches[1].Bounds.Max.Y, mesh.Bounds.Max.Y - 4));
        // The second stretch would end at 10 where there are 9 corners. The good stretch before it
        // does not count either: the version stays where it was.
        Assert.Contains("Heap", Assert.Throws<ArgumentOutOfRangeException>(() => mesh.Moved([new(0, 3, 0, 3), new(6, 4, 6, 3)])).Message);
        Assert.Equal(built + 2, mesh.Version);

        for (var i = 0; i < 4; i++)
            mesh.Moved([new(0, 3, 0, 3)]);
        // Four more moves leave this drawer five versions behind, further than the mesh remembers,
        // so it gets null and must take everything.
        Assert.Null(mesh.MovedSince(built + 1));
        mesh.Rebuild(mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        Assert.Null(mesh.MovedSince(mesh.Version - 1));
    }

    [Fact]
    public void An_own_material_is_copied_once_and_leaves_the_shared_one_alone()
    {
        Material[] shared = [Material.Standard, new("Brake light")];
        var car = new SceneObject("Car").Add(new MeshVisual { materials = shared });
        car.OwnMaterial(1).Colour = Colour.Black;
        // A second call has to go on with the copy: starting again from the shared material would
        // lose the black just set.
        car.OwnMaterial(1).SetNumber("Heat", 2);

        Assert.Equal((Colour.Black, 2), (car.materials[1].Colour, car.materials[1].GetNumber("Heat")));
        // The array handed in is left alone as well; had the copy been put into it, shared[1]
        // would be black.
        Assert.Equal((Colour.White, 0), (shared[1].Colour, shared[1].GetNumber("Heat")));
    }

    [Fact]
    public void Patches_cover_a_large_mesh_once_and_never_straddle_two_slots()
    {
        const int secondSlot = 3 * 1000;
        // 2500 triangles, of which the first 1000 belong to slot 0; slot starts count indices,
        // hence the 3.
        var mesh = new Mesh("Town", Floor, [.. Enumerable.Range(0, 3 * 2500).Select(i => i % 3)], slotStarts: [0, secondSlot]);

        var patches = mesh.Patches.ToArray();
        // Laid end to end the patches must give each index once and in order, so a gap, an overlap
        // or a swap fails here.
        Assert.Equal(Enumerable.Range(0, 3 * 2500), patches.SelectMany(patch => Enumerable.Range(patch.First, patch.Count)));
        Assert.All(patches, patch => Assert.True(patch.Slot == 0 ? patch.First + patch.Count <= secondSlot : patch.First >= secondSlot));
    }

    /// <summary>
    /// In turn: two indices are no whole triangle, index 3 lies past the three corners, and -1 lies
    /// before them.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 1, 3)]
    [InlineData(0, 1, -1)]
    public void Indices_that_form_no_triangles_are_refused_by_name(params int[] indices) =>
        Assert.Contains("Torn", Assert.Throws<ArgumentException>(() => new Mesh("Torn", Floor, indices)).Message);

    [Fact]
    public void A_trail_follows_its_object_and_dies_away_once_it_stops_emitting()
    {
        // No width at the start, so the box's ends along Z can be compared with the path itself.
        var trail = new SceneObject("Wing").Add(new Trail { lifetime = 0.5f, startWidth = 0 });
        for (var i = 0; i < 120; i++)
        {
            trail.Transform.Position += Vector3.UnitZ;
            RunFrames(1);
        }

        // At one unit a frame and 60 frames a second, half a second of trail is 30 units: from
        // about 90 to 120.
        Assert.InRange(trail.Bounds.Min.Z, 89, 92);
        Assert.Equal(120, trail.Bounds.Max.Z);
        trail.emitting = false;
        RunSeconds(0.6f);
        Assert.True(trail.IsEmpty);
    }
}
