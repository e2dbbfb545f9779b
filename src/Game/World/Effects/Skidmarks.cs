namespace Vaulters.World;

/// <summary>
/// All tyre marks, as one mesh in world space on this object's visual. Each wheel's points are joined into a strip; when the ring of
/// marks is full, the oldest disappear.
/// </summary>
public sealed class Skidmarks : SceneSingleton<Skidmarks>
{
    /// <summary>As the previous mark: this one starts a new trail.</summary>
    public const int NoMark = -1;

    private static readonly int[] QuadCorners = [0, 2, 1, 2, 3, 1];

    /// <summary>The surface normal of marks that are added without one.</summary>
    public Vector3 defaultUp = new(0, -1, 0);
    /// <summary>Read once, at creation.</summary>
    public int maxMarks = 1024;
    public float markWidth = 0.275f;
    /// <summary>Metres along the normal by which a mark is lifted off the ground.</summary>
    public float groundOffset = 0.02f;
    public float minDistance = 0.1f;
    public bool useFixedYPos;
    public float fixedYPos;

    private readonly DynamicMesh mesh = new(nameof(Skidmarks));
    private MarkSection[] skidmarks = [];
    private Vertex[] vertices = [];
    private int[] triangles = [];
    private int numMarks;
    private bool updated;

    /// <summary>Logs an error when the scene has none.</summary>
    public static new Skidmarks? Instance
    {
        get
        {
            if (!IsInstanceExists)
                LogConsole.Error("[Kavo] Skidmarks not found!");

            return InstanceOrNull;
        }
    }

    /// <summary>Adds a mark unless it is too close to the wheel's previous one.</summary>
    /// <param name="pos">Where the tyre touches.</param>
    /// <param name="intensity">The mark's opacity, up to 1. Below 0 the trail ends.</param>
    /// <param name="lastIndex">What the previous call for this wheel returned, or <see cref="NoMark"/>.</param>
    public int AddSkidMark(Vector3 pos, float intensity, int lastIndex)
    {
        var isTooClose = lastIndex != NoMark && Vector3.Distance(Lifted(pos, defaultUp), Section(lastIndex).pos) < minDistance;
        return isTooClose && intensity >= 0 ? lastIndex : AddSkidMark(pos, defaultUp, intensity, lastIndex);
    }

    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex)
    {
        if (intensity < 0)
            return NoMark;

        ref var current = ref Section(numMarks);
        current = new() { pos = Lifted(pos, normal), normal = normal, intensity = MathF.Min(intensity, 1), lastIndex = lastIndex };
        if (lastIndex != NoMark)
        {
            ref var previous = ref Section(lastIndex);
            var side = Vector3.Cross(current.pos - previous.pos, normal).Normalized * (markWidth / 2);
            (current.posl, current.posr) = (current.pos + side, current.pos - side);
            if (previous.lastIndex == NoMark)
                (previous.posl, previous.posr) = (current.posl, current.posr);
        }

        updated = true;
        return numMarks++;
    }

    public void ClearSkidmarks()
    {
        numMarks = 0;
        mesh.Clear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Require<MeshVisual>().mesh = mesh;
        skidmarks = new MarkSection[maxMarks];
        vertices = new Vertex[4 * maxMarks];
        triangles = new int[QuadCorners.Length * maxMarks];
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = i / QuadCorners.Length * 4 + QuadCorners[i % QuadCorners.Length];
    }

    protected override void OnFrame()
    {
        if (!updated)
            return;

        updated = false;
        var quads = 0;
        foreach (ref readonly var current in skidmarks.AsSpan(0, Math.Min(numMarks, skidmarks.Length)))
        {
            if (current.lastIndex == NoMark || current.lastIndex <= numMarks - skidmarks.Length)
                continue;

            WriteEdge(4 * quads, Section(current.lastIndex), v: 0);
            WriteEdge(4 * quads + 2, current, v: 1);
            quads++;
        }

        mesh.Rebuild(vertices.AsSpan(0, 4 * quads), triangles.AsSpan(0, QuadCorners.Length * quads));
    }

    private ref MarkSection Section(int markNumber) => ref skidmarks[markNumber % skidmarks.Length];

    private Vector3 Lifted(Vector3 pos, Vector3 normal) => (useFixedYPos ? pos with { Y = fixedYPos } : pos) + normal * groundOffset;

    private void WriteEdge(int at, in MarkSection section, float v)
    {
        var colour = Colour.Black.WithAlpha(section.intensity);
        vertices[at] = new Vertex(section.posl, section.normal, colour, new Vector2(0, v));
        vertices[at + 1] = new Vertex(section.posr, section.normal, colour, new Vector2(1, v));
    }

    private struct MarkSection
    {
        public Vector3 pos;
        public Vector3 normal;
        public Vector3 posl;
        public Vector3 posr;
        public float intensity;
        public int lastIndex;
    }
}
