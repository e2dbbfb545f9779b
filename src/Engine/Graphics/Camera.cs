using System.Runtime.InteropServices;

namespace Vaulters.Engine.Graphics;

/// <summary>Looks along its object's forward axis. While enabled it draws every frame, to the screen or into its target.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Degrees from the bottom of the picture to the top.</summary>
    public float fieldOfView = 60;

    public bool orthographic;

    /// <summary>Half the height of an orthographic picture, in metres.</summary>
    public float orthographicSize = 5;

    public float nearClip = 0.5f;
    public float farClip = 5000;

    /// <summary>Swaps the picture's left and right.</summary>
    public bool mirrored;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int order;

    public LayerMask visibleLayers = LayerMask.All;
    public Backdrop backdrop = Backdrop.Sky;
    public Colour backdropColour = Colour.Black;
    public RenderTexture? target;

    /// <summary>Shows nothing but what is on or under this object, lights included: a studio for thumbnails.</summary>
    public Transform? subject;

    /// <summary>Takes the place of <see cref="Atmosphere.Current"/> in this camera's pictures.</summary>
    public Atmosphere? atmosphere;

    public static Roster<Camera> Filming { get; } = new();

    public static IRenderDevice? Device { get; set; }

    /// <summary>The interface covers the whole screen with an opaque picture, so that no camera's picture can be seen.</summary>
    public static bool HiddenByInterface { get; set; }

    /// <summary>The first enabled camera on an object tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Filming)
            {
                if (camera.Owner.Tag == MainTag)
                    return camera;
            }

            return null;
        }
    }

    /// <summary>Pixels: the target's, or else the screen's reference pixels.</summary>
    public Vector2 PictureSize => target is null ? Screen.Size : new(target.Width, target.Height);

    /// <summary>From the world to the camera's own space, which ignores scale.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>
    /// Half the width and height of what is seen, in metres: one metre ahead, or anywhere when orthographic.
    /// The width is negative in a mirror.
    /// </summary>
    public Vector2 HalfOpening(float aspect) =>
        new Vector2(mirrored ? -aspect : aspect, 1)
        * (orthographic ? orthographicSize : MathF.Tan(float.DegreesToRadians(fieldOfView) / 2));

    /// <summary>x and y run from 0 to 1, rightwards and upwards; z is metres ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, ViewMatrix);
        var opening = HalfOpening(PictureSize.X / PictureSize.Y) * (orthographic || seen.Z == 0 ? 1 : seen.Z);
        return new((new Vector2(seen.X, seen.Y) / opening + Vector2.One) / 2, seen.Z);
    }

    /// <summary>x and y are pixels, y up; z is metres ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PictureSize, 1);

    /// <summary>The point that is seen at pixel (x, y), z metres ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var opening = HalfOpening(PictureSize.X / PictureSize.Y) * (orthographic ? 1 : point.Z);
        var seen = (new Vector2(point.X, point.Y) / PictureSize * 2 - Vector2.One) * opening;
        return Transform.Position + Transform.Rotation * new Vector3(seen, point.Z);
    }

    /// <summary>The line of sight through a pixel, starting on the near plane.</summary>
    public Ray ScreenToRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(new(pixel, nearClip));
        return new(origin, (ScreenToWorld(new(pixel, farClip)) - origin).Normalized);
    }

    /// <summary>Draws into the target now, even while disabled.</summary>
    public void Render()
    {
        if (target is not null)
            Device?.Draw(this, target);
    }

    /// <summary>A picture of what the camera sees now, even while disabled. Without a window it is all backdrop colour.</summary>
    public Texture Snapshot(int width, int height)
    {
        var picture = new Texture("Snapshot", width, height) { HasMipmaps = true };
        if (Device is null)
            MemoryMarshal.Cast<byte, Pixel>(picture.Pixels.AsSpan()).Fill(backdropColour);
        else
            Device.Photograph(this, picture);
        return picture;
    }

    public bool Sees(Visual visual) => visibleLayers.Contains(visual.Owner.Layer) && Includes(visual);

    /// <summary>Whether the thing belongs to the camera's subject. Without a subject everything does.</summary>
    public bool Includes(Component thing) => subject is null || thing.Transform.IsWithin(subject);

    protected override void OnEnable() => Filming.Add(this);

    protected override void OnDisable() => Filming.Remove(this);
}
