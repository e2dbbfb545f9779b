using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lanes = System.Runtime.Intrinsics.Vector256<float>;
using Wide = System.Runtime.Intrinsics.Vector256;

namespace Vaulters.Desktop.Rendering;

/// <summary>
/// Picks out the triangles that can colour a pixel: those that face the eye, lie in the picture, and do not fall between pixel centres.
/// A software driver shades every corner it is given, on one thread, before it finds that out; this costs a small share of that.
/// </summary>
internal sealed class TriangleSieve
{
    private const int Width = 8;

    /// <summary>Pixels by which the driver's rounding may move a corner.</summary>
    private const float Slack = 0.01f;
    private const float AreaSlack = 2 * Slack;

    /// <summary>Corners nearer than this to the eye's plane cannot be projected; their triangles are left to the driver.</summary>
    private const float LeastDepth = 0.01f;

    private static readonly ConditionalWeakTable<Mesh, Arrangement> Arranged = [];

    private readonly List<int> kept = [];

    /// <summary>The indices of all triangles kept since the last <see cref="Clear"/>.</summary>
    public ReadOnlySpan<int> Kept => CollectionsMarshal.AsSpan(kept);

    public void Clear() => kept.Clear();

    /// <summary>
    /// Brings what the sieve knows of a mesh that changes up to date with its triangles. Call it on the thread that changes the mesh,
    /// before that mesh is sifted on others; <see cref="Sift"/> does it itself, which suits one thread alone.
    /// </summary>
    public static void Ready(Mesh mesh)
    {
        var arrangement = Arranged.GetValue(mesh, Arrangement.Of);
        if (arrangement.Version != mesh.Version)
            arrangement.Arrange(mesh);
    }

    /// <summary>Lets go of what the sieve keeps for a mesh that is no longer drawn; it is laid out again if it comes back.</summary>
    public static void Forget(Mesh mesh) => Arranged.Remove(mesh);

    /// <param name="mesh">One that stays as it is while it is sifted.</param>
    /// <param name="frontSign">1 keeps triangles that appear clockwise, -1 the others, 0 both.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Sift(Mesh mesh, int firstIndex, int indexCount, in Matrix4x4 toClip, Vector2 pictureSize, float frontSign)
    {
        Ready(mesh);
        var blocks = Arranged.GetValue(mesh, Arrangement.Of).Blocks;
        var indices = mesh.Indices;

        // Pixel centres fall on whole numbers.
        var toPixels = toClip * Matrix4x4.CreateScale(new Vector3(pictureSize / 2, 1))
            * Matrix4x4.CreateTranslation(new Vector3((pictureSize - Vector2.One) / 2, 0));
        var (first, end) = (firstIndex / 3, (firstIndex + indexCount) / 3);
        var count = kept.Count;
        CollectionsMarshal.SetCount(kept, count + indexCount);
        var output = CollectionsMarshal.AsSpan(kept);
        for (var block = first / Width; block * Width < end; block++)
        {
            for (var lanes = Survivors(blocks[block], toPixels, pictureSize, frontSign); lanes != 0; lanes &= lanes - 1)
            {
                var triangle = block * Width + BitOperations.TrailingZeroCount(lanes);
                for (var corner = 0; corner < 3 && triangle >= first && triangle < end; corner++)
                    output[count++] = indices[triangle * 3 + corner];
            }
        }

        CollectionsMarshal.SetCount(kept, count);
    }

    /// <summary>One bit for each of the block's triangles that is kept.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static uint Survivors(in Block block, in Matrix4x4 toPixels, Vector2 size, float frontSign)
    {
        Points a = Project(block.A, toPixels), b = Project(block.B, toPixels), c = Project(block.C, toPixels);
        var clockwise = Turn(a, b, c.X, c.Y);
        var shows = Wide.GreaterThanOrEqual(clockwise * frontSign, Wide.Create(-AreaSlack)) & MayCoverACentre(a, b, c, size);
        var isAhead = Wide.GreaterThan(Wide.MinNative(Wide.MinNative(a.Z, b.Z), c.Z), Wide.Create(LeastDepth));
        var isBehind = Wide.LessThan(Wide.MaxNative(Wide.MaxNative(a.Z, b.Z), c.Z), Lanes.Zero);
        return Wide.ExtractMostSignificantBits(Wide.ConditionalSelect(isAhead, shows, ~isBehind));
    }

    /// <summary>Exact for a triangle whose box holds at most two by two pixel centres; a larger one is taken to cover some.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Lanes MayCoverACentre(in Points a, in Points b, in Points c, Vector2 size)
    {
        var (left, right) = CentresAcross(a.X, b.X, c.X, size.X);
        var (bottom, top) = CentresAcross(a.Y, b.Y, c.Y, size.Y);
        var isLarge = Wide.GreaterThan(Wide.MaxNative(right - left, top - bottom), Lanes.One);
        var covers = Covers(a, b, c, left, bottom) | Covers(a, b, c, right, bottom)
            | Covers(a, b, c, left, top) | Covers(a, b, c, right, top);
        return Wide.LessThanOrEqual(left, right) & Wide.LessThanOrEqual(bottom, top) & (isLarge | covers);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Lanes First, Lanes Last) CentresAcross(Lanes a, Lanes b, Lanes c, float pixels) => (
        Wide.MaxNative(Wide.Ceiling(Wide.MinNative(Wide.MinNative(a, b), c) - Wide.Create(Slack)), Lanes.Zero),
        Wide.MinNative(Wide.Floor(Wide.MaxNative(Wide.MaxNative(a, b), c) + Wide.Create(Slack)), Wide.Create(pixels - 1)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Lanes Covers(in Points a, in Points b, in Points c, Lanes x, Lanes y)
    {
        Lanes first = Turn(a, b, x, y), second = Turn(b, c, x, y), third = Turn(c, a, x, y);
        return Wide.GreaterThanOrEqual(Wide.MinNative(Wide.MinNative(first, second), third), Wide.Create(-AreaSlack))
            | Wide.LessThanOrEqual(Wide.MaxNative(Wide.MaxNative(first, second), third), Wide.Create(AreaSlack));
    }

    /// <summary>Twice the area of the triangle that a point makes with an edge; positive when it runs clockwise.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Lanes Turn(in Points from, in Points to, Lanes x, Lanes y) =>
        (to.Y - from.Y) * (x - from.X) - (to.X - from.X) * (y - from.Y);

    /// <summary>To pixels, with the depth in Z.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Points Project(in Points points, in Matrix4x4 by)
    {
        var depth = points.X * by.M14 + points.Y * by.M24 + points.Z * by.M34 + Wide.Create(by.M44);
        return new(
            (points.X * by.M11 + points.Y * by.M21 + points.Z * by.M31 + Wide.Create(by.M41)) / depth,
            (points.X * by.M12 + points.Y * by.M22 + points.Z * by.M32 + Wide.Create(by.M42)) / depth,
            depth);
    }

    private readonly record struct Points(Lanes X, Lanes Y, Lanes Z);

    /// <summary>The corners of eight triangles, side by side for the processor's vector instructions.</summary>
    private readonly record struct Block(Points A, Points B, Points C);

    /// <summary>A mesh's triangles in blocks, as they were at one version of it. A dented body is laid out again only after a blow.</summary>
    private sealed class Arrangement
    {
        public int Version { get; private set; } = -1;

        /// <summary>Only grows, and then to twice its size, as the mesh's own store does: tyre marks lengthen every picture.</summary>
        public Block[] Blocks { get; private set; } = [];

        /// <summary>Whole before it is shared, since the threads of a crew may ask for the same mesh at once.</summary>
        public static Arrangement Of(Mesh mesh)
        {
            var arrangement = new Arrangement();
            arrangement.Arrange(mesh);
            return arrangement;
        }

        public void Arrange(Mesh mesh)
        {
            var indices = mesh.Indices;
            var vertices = mesh.Vertices;
            var needed = (indices.Length / 3 + Width - 1) / Width;
            if (Blocks.Length < needed)
                Blocks = new Block[Math.Max(needed, Blocks.Length * 2)];
            for (var i = 0; i < indices.Length; i++)
            {
                var (triangle, corner) = Math.DivRem(i, 3);
                var numbers = MemoryMarshal.Cast<Block, float>(Blocks.AsSpan(triangle / Width, 1));
                for (var axis = 0; axis < 3; axis++)
                    numbers[(corner * 3 + axis) * Width + triangle % Width] = vertices[indices[i]].Position[axis];
            }

            Version = mesh.Version;
        }
    }
}
