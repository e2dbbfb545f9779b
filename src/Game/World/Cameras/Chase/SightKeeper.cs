namespace Vaulters.World;

/// <summary>
/// From the jump on, loose things fly about the driver: props that he and his vehicle plough through, and the pieces of the
/// target. The cameras do not dodge each of those, so whatever is drawn over him (over the vehicle too while he sits in it),
/// nearer the lens than he is, is drawn faint until it has passed. What covers him is told on the screen, from the boxes round him and round each piece, since a piece's box is larger
/// than its shape and a line of sight to his middle misses his head and feet.
/// It acts after the cameras that place the lens.
/// </summary>
public sealed class SightKeeper : Component
{
    /// <summary>
    /// How much of its colour a piece in the way keeps: little beside him, since a heap of pieces lies in layers; and nothing once
    /// it begins more than <see cref="InFront"/> metres nearer the lens than he does, where faint layers would still be a veil.
    /// </summary>
    private const float Opacity = 0.12f;
    private const float InFront = 1.5f;

    /// <summary>How far a ghost's colour is blended towards white: layers of pale glass brighten, where the shaded sides of a heap
    /// of pieces would pile up into dark outlines.</summary>
    private const float Paleness = 0.6f;

    /// <summary>The share of the picture above which a piece wholly nearer the lens than the driver goes, even beside him.</summary>
    private const float LargeShare = 0.25f;

    private const int FramesPerLook = 3;

    /// <summary>
    /// A fade that is over before the lens: a piece that is gone is not drawn at all, where a clear copy would still be blended
    /// over every pixel it covers, often most of the picture.
    /// </summary>
    private static readonly (float Start, float End) FadedBeforeTheLens = (-2, -1);

    /// <summary>Metres kept clear round the driver's body, so that his outline and a little of what is behind him show.</summary>
    private const float Clearance = 0.5f;

    private readonly Dictionary<(Material, bool Gone), Material> seeThrough = [];
    private readonly Dictionary<Visual, (Material[] Own, bool Gone)> faded = [];
    private readonly Dictionary<Visual, bool> inTheWay = [];
    private readonly Dictionary<SceneObject, MeshVisual[]> looksOf = [];
    private readonly List<Body> cleared = [];
    private (SceneObject? Who, MeshVisual[] Parts) watched = (null, []);
    private int sinceLook;

    /// <summary>The thrown driver; or, from the jump until he is thrown, the vehicle with him in his seat.</summary>
    private static SceneObject? Watched =>
        NewCarCounterManager.InstanceOrNull?.CarScript.OrNull() is not { } vehicle ? null
        : vehicle.ragdollController.OrNull() is { } driver && (driver.ragdollEnabled || driver.physicRagdollEnabled) ? driver.ragdollObject
        : vehicle.IsAfterJump ? vehicle.Owner
        : null;

    protected override void OnLateFrame()
    {
        // Pieces move little in a frame or two, and each look costs a sweep of the world.
        var who = Watched;
        if (who is null || ++sinceLook >= FramesPerLook)
        {
            inTheWay.Clear();
            sinceLook = 0;
            if (who is not null)
                FindInTheWay(who);
        }

        foreach (var piece in cleared)
        {
            if (piece.Exists())
                Gone(piece.Owner);
        }

        foreach (var (visual, gone) in inTheWay)
        {
            if (!faded.TryGetValue(visual, out var was) || was.Gone != gone)
                Fade(visual, gone);
        }

        foreach (var (visual, (own, _)) in faded)
        {
            if (!inTheWay.ContainsKey(visual))
            {
                faded.Remove(visual);
                if (visual.Exists())
                    visual.materials = own;
            }
        }
    }

    /// <summary>
    /// Pieces that the lens found between it and whom it follows, or close before it, where it could find no clear place: those are
    /// not drawn until it is told again.
    /// </summary>
    internal void Clear(List<Body> pieces)
    {
        cleared.Clear();
        cleared.AddRange(pieces);
    }

    private void Gone(SceneObject piece)
    {
        if (!looksOf.TryGetValue(piece, out var looks))
            looksOf[piece] = looks = [.. piece.GetAllInChildren<MeshVisual>()];
        foreach (var visual in looks)
        {
            if (visual.Exists())
                inTheWay[visual] = true;
        }
    }

    protected override void OnDisable()
    {
        foreach (var (visual, (own, _)) in faded)
        {
            if (visual.Exists())
                visual.materials = own;
        }

        faded.Clear();
        cleared.Clear();
    }

    private void FindInTheWay(SceneObject who)
    {
        if (watched.Who != who)
            watched = (who, [.. who.GetAllInChildren<MeshVisual>(includeInactive: true)]);
        if (Around(watched.Parts) is not { } body)
            return;

        var camera = Require<Camera>();
        var lens = Transform.Position;
        var silhouette = SeenFrom(camera, body);
        if (silhouette.Near <= 0)
            return;

        // Whatever covers him on the screen lies within his own breadth of the line from the lens to his middle.
        var toDriver = body.Centre - lens;
        foreach (var visual in LooksOfPieces(PhysicsWorld.SweepSphere(lens, body.Extents.Length(), toDriver, toDriver.Length())))
        {
            if (SeenFrom(camera, visual.Bounds) is var seen && seen.Covers(silhouette))
                inTheWay[visual] = seen.Near < silhouette.Near - InFront;
        }

        // A piece close to the lens hides much of the picture round him, where he lands and tumbles, without covering him yet. Those
        // lie within the breadth of the view at his distance, which is no more than that distance.
        var picture = camera.PictureSize;
        foreach (var visual in LooksOfPieces(PhysicsWorld.SweepSphere(lens, toDriver.Length(), toDriver, toDriver.Length())))
        {
            if (SeenFrom(camera, visual.Bounds) is var seen && seen.Far < silhouette.Near && seen.ShareOf(picture) > LargeShare)
                inTheWay[visual] = true;
        }
    }

    /// <summary>The looks of the pieces hit, other than the player's own, that are not yet known to be in the way.</summary>
    private IEnumerable<MeshVisual> LooksOfPieces(List<RayHit> hits)
    {
        foreach (var hit in hits)
        {
            if (hit.Collider.IsTrigger || hit.Body is not { } piece || RearWheelDrive.IsPlayers(piece.Owner))
                continue;

            if (!looksOf.TryGetValue(piece.Owner, out var looks))
                looksOf[piece.Owner] = looks = [.. piece.Owner.GetAllInChildren<MeshVisual>()];
            foreach (var visual in looks)
            {
                if (visual.Exists() && !inTheWay.ContainsKey(visual))
                    yield return visual;
            }
        }
    }

    /// <summary>The box round the driver's shown parts and the clearance kept round them; none when none is shown.</summary>
    private static Bounds? Around(MeshVisual[] parts)
    {
        Bounds? around = null;
        foreach (var part in parts)
        {
            if (part.Enabled && part.Owner.IsActive && part.mesh is not null)
                around = around?.Including(part.Bounds) ?? part.Bounds;
        }

        return around is { } box ? new(box.Min - new Vector3(Clearance), box.Max + new Vector3(Clearance)) : null;
    }

    /// <summary>Where a box is seen: the pixels it may cover, and how near and far from the lens it lies.</summary>
    private static Seen SeenFrom(Camera camera, Bounds box)
    {
        var seen = new Seen(new(float.MaxValue), new(float.MinValue), float.MaxValue, float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = camera.WorldToScreen(new(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z));

            // A corner behind the lens is seen nowhere in particular: the box may reach across the whole picture.
            var pixel = point.Z > 0 ? new Vector2(point.X, point.Y) : Vector2.Zero;
            seen = point.Z > 0
                ? seen with { Low = Vector2.Min(seen.Low, pixel), High = Vector2.Max(seen.High, pixel) }
                : seen with { Low = new(float.MinValue), High = new(float.MaxValue) };
            seen = seen with { Near = MathF.Min(seen.Near, point.Z), Far = MathF.Max(seen.Far, point.Z) };
        }

        return seen;
    }

    private readonly record struct Seen(Vector2 Low, Vector2 High, float Near, float Far)
    {
        /// <summary>Whether this is drawn over some of <paramref name="behind"/>: nearer than its middle, and overlapping it.</summary>
        public bool Covers(Seen behind) =>
            Near < (behind.Near + behind.Far) / 2
            && Vector2.LessThanOrEqualAll(Low, behind.High) && Vector2.LessThanOrEqualAll(behind.Low, High);

        /// <summary>How much of a picture of that size it may cover, from 0 to 1.</summary>
        public float ShareOf(Vector2 picture)
        {
            var covered = Vector2.Max(Vector2.Min(High, picture) - Vector2.Max(Low, Vector2.Zero), Vector2.Zero);
            return covered.X * covered.Y / (picture.X * picture.Y);
        }
    }

    private void Fade(Visual visual, bool gone)
    {
        var own = faded.TryGetValue(visual, out var was) ? was.Own : visual.materials;
        faded[visual] = (own, gone);
        visual.materials = Array.ConvertAll(own, material => SeeThrough(material, gone));
    }

    private Material SeeThrough(Material material, bool gone)
    {
        if (!seeThrough.TryGetValue((material, gone), out var copy))
        {
            // A ghost is pale glass, lit by nothing: its shaded sides and the shadows on it would draw a dark outline round every
            // piece of a heap.
            copy = material.Copy();
            copy.Blending = Blending.Alpha;
            copy.Shading = Shading.Unlit;
            copy.Emission = Colour.Black;
            copy.Colour = Colour.Blend(material.Colour, Colour.White, Paleness).WithAlpha(gone ? 0 : material.Colour.A * Opacity);
            if (gone)
                copy.FadeOut = FadedBeforeTheLens;
            seeThrough[(material, gone)] = copy;
        }

        return copy;
    }
}
