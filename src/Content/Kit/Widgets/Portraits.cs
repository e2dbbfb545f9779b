namespace Vaulters.Content.Kit;

/// <summary>Pictures for the menus, taken of the real models when they are first shown and kept by name from then on.</summary>
public static class Portraits
{
    private const float ModelLens = 22;
    private const float Breathing = 1.04f;

    public static Vector2 ModelSize => new(660, 480);

    public static Vector2 PlaceSize => new(960, 400);

    /// <summary>From ahead and to the model's right, a little above: the showroom's view.</summary>
    public static Vector3 FromAhead => new(16, -128, 0);

    /// <summary>A model on a clear ground, seen from ahead and to its right, filling the picture.</summary>
    /// <param name="build">Makes the model below the object given: only what is seen of it, facing along z.</param>
    public static Sprite OfModel(string name, Action<SceneObject> build) => OfModel(name, build, FromAhead);

    /// <summary>A model on a clear ground, seen the way given, filling the picture.</summary>
    /// <param name="build">Makes the model below the object given: only what is seen of it, facing along z.</param>
    /// <param name="view">The camera's turn, in degrees: pitch down, then heading, of a camera that looks along z at zero.</param>
    public static Sprite OfModel(string name, Action<SceneObject> build, Vector3 view) => Take(name, ModelSize, (studio, camera) =>
    {
        build(studio);
        var sun = new SceneObject("Sun", studio).Add(new Light { castsShadows = false });
        sun.Transform.Euler = new(48, -150, 0);
        (camera.backdrop, camera.backdropColour, camera.fieldOfView) = (Backdrop.Colour, Colour.Clear, ModelLens);
        camera.Transform.Euler = view;
        Frame(camera, studio);
    });

    /// <summary>A landscape under its own sky.</summary>
    /// <param name="build">Makes the scenery and a sun below the object given, aims the camera and fills in its atmosphere.</param>
    public static Sprite OfPlace(string name, Action<SceneObject, Camera> build) => Take(name, PlaceSize, build);

    /// <summary>
    /// The picture is taken when it is first drawn. A small window, or a small button, shows a picture taken at half the size, and
    /// the full one is not taken until something shows it larger.
    /// </summary>
    private static Sprite Take(string name, Vector2 size, Action<SceneObject, Camera> arrange) =>
        AssetCache.Get($"Portraits/{name}", () => Sprite.FromTexture(name, size, () => Photograph(size, arrange), () => Photograph(size / 2, arrange)));

    private static Texture Photograph(Vector2 size, Action<SceneObject, Camera> arrange)
    {
        var studio = new SceneObject("Studio");
        try
        {
            var camera = new Camera { Enabled = false, subject = studio.Transform, atmosphere = new Atmosphere() };
            arrange(studio, new SceneObject("Camera", studio).Add(camera));
            return OnCard(camera.Snapshot((int)size.X, (int)size.Y));
        }
        finally
        {
            studio.DestroyNow();
        }
    }

    /// <summary>
    /// The picture kept on the graphics card alone: the menus only ever draw it, and its pixels would hold more than a megabyte for
    /// each vehicle and place that has been shown.
    /// </summary>
    private static Texture OnCard(Texture picture)
    {
        var kept = new Texture(picture.Name, picture.Width, picture.Height) { OnCardOnly = true, HasMipmaps = true };
        kept.Patch(0, 0, picture.Width, picture.Height, picture.Pixels);
        return kept;
    }

    /// <summary>Moves the camera as close as it can come with every corner of the model in view.</summary>
    private static void Frame(Camera camera, SceneObject model)
    {
        var corners = model.GetAllInChildren<MeshVisual>()
            .SelectMany(visual => (visual.mesh?.Vertices.ToArray() ?? []).Select(corner => visual.Transform.PointToWorld(corner.Position)))
            .Select(camera.Transform.DirectionToLocal)
            .DefaultIfEmpty()
            .ToList();
        var middle = (corners.Aggregate(Vector3.Min) + corners.Aggregate(Vector3.Max)) / 2;
        var opening = camera.HalfOpening(ModelSize.X / ModelSize.Y) / Breathing;
        var distance = corners.Select(corner => corner - middle)
            .Max(at => Math.Max(Math.Abs(at.X) / opening.X, Math.Abs(at.Y) / opening.Y) - at.Z);
        camera.Transform.Position = camera.Transform.DirectionToWorld(middle - distance * Vector3.UnitZ);
    }
}
