using System.Runtime.InteropServices;
using Vaulters.Desktop.OpenGl;

namespace Vaulters.Desktop.Rendering;

/// <summary>Draws whole frames, camera after camera and then the interface, and single pictures on demand.</summary>
internal sealed unsafe class Renderer : IRenderDevice
{
    private static readonly Colour Bars = Colour.Hex(0x11141F);

    private readonly GpuAssets assets = new();
    private readonly SceneRenderer scene;
    private readonly UiPass ui;
    private readonly EdgeSmoother smoother = new();
    private readonly List<Camera> cameras = [];
    private FrameBuffer? textureSamples;
    private bool hasDrawn;
    private bool hasChangedScene;
    private int fullCollectionsAtSceneChange;

    /// <summary>What the driver has been given to draw so far.</summary>
    public DrawTally Tally { get; } = new();

    public Renderer()
    {
        var flat = new FlatPainter(assets);
        (scene, ui) = (new(assets, flat, Tally), new(flat));
        Gl.BlendFunc(GlCode.One, GlCode.OneMinusSourceAlpha);
        Gl.DepthFunc(GlCode.LessOrEqual);
        Gl.Enable(GlCode.ScissorTest);
        Stage.SceneLoaded += _ => (hasChangedScene, fullCollectionsAtSceneChange) = (true, GC.CollectionCount(GC.MaxGeneration));
    }

    /// <summary>Draws the game into an area of the window, and bars around it.</summary>
    public void DrawFrame(PixelArea window, PixelArea area)
    {
        // The last scene's copies go at the first sweep after the full collection that finds them unheld, a while after the scene
        // changed; then the driver's heap has room to give back. Once a scene change is enough: what goes idle later goes with the next.
        if (assets.Sweep() && hasChangedScene && GC.CollectionCount(GC.MaxGeneration) > fullCollectionsAtSceneChange)
        {
            hasChangedScene = false;
            NativeHeap.GiveBack();
        }
        ui.Prepare(area);
        GatherCameras();

        // The first picture comes sooner without the scene that the interface hides. Later ones draw it all the same, so that its
        // shaders and meshes are on the card by the time the interface lifts.
        var drawsCameras = cameras.Count > 0 && (hasDrawn || !Camera.HiddenByInterface);
        hasDrawn = true;
        if (area != window || !drawsCameras || cameras[0].backdrop == Backdrop.None)
            Wipe(FrameBuffer.Window, window, Bars);
        if (drawsCameras)
            DrawCameras(area);

        Gl.BindFramebuffer(GlCode.Framebuffer, FrameBuffer.Window);
        area.Select();
        ui.Draw(area);

        // The driver starts on the last of the picture now, not only when the picture is shown.
        Gl.Flush();
    }

    /// <summary>The window's picture, between being drawn and being shown.</summary>
    public static Texture ReadWindow(PixelArea area)
    {
        var upsideDown = new Texture("Window", area.Width, area.Height);
        Read(FrameBuffer.Window, area, upsideDown);
        var picture = new Texture("Screenshot", area.Width, area.Height);
        for (var y = 0; y < area.Height; y++)
            for (var x = 0; x < area.Width; x++)
                picture[x, y] = upsideDown[x, area.Height - 1 - y] with { A = byte.MaxValue };
        return picture;
    }

    public void Draw(Camera camera, RenderTexture target)
    {
        var canvas = assets.Textures[target].CanvasFor(target);
        var buffer = target.Samples > 1 ? SamplesFor(canvas.Area) : canvas;
        if (camera.backdrop == Backdrop.None)
            Wipe(buffer.Name, buffer.Area, Colour.Clear);
        scene.Draw(new Shot(camera, buffer, buffer.Area, upsideDown: true));
        if (buffer != canvas)
            buffer.CopyTo(canvas.Name, canvas.Area);
    }

    public void Photograph(Camera camera, Texture picture)
    {
        var target = new RenderTexture(picture.Width, picture.Height, samples: 4);
        Draw(camera, target);
        var canvas = assets.Textures[target].CanvasFor(target);
        Read(canvas.Name, canvas.Area, picture);
        assets.Textures.Forget(target);
        foreach (ref var pixel in MemoryMarshal.Cast<byte, Pixel>(picture.Pixels.AsSpan()))
            pixel = pixel.Straight;
    }

    private static void Read(uint frameBuffer, PixelArea area, Texture into)
    {
        Gl.BindFramebuffer(GlCode.Framebuffer, frameBuffer);
        fixed (byte* pixels = into.Pixels)
            Gl.ReadPixels(area.X, area.Y, area.Width, area.Height, GlCode.Rgba, GlCode.UnsignedByte, pixels);
    }

    private static void Wipe(uint frameBuffer, PixelArea area, Colour colour)
    {
        Gl.BindFramebuffer(GlCode.Framebuffer, frameBuffer);
        area.Select();
        Gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        Gl.Clear(GlCode.ColourBit);
    }

    private FrameBuffer SamplesFor(PixelArea area)
    {
        if (textureSamples?.Area == area)
            return textureSamples;
        textureSamples?.Dispose();
        return textureSamples = FrameBuffer.Multisampled(area.Width, area.Height);
    }

    /// <summary>Has the cameras with targets draw, and lists the others in order, from the last one that covers the whole screen.</summary>
    private void GatherCameras()
    {
        cameras.Clear();
        foreach (var camera in Camera.Filming)
        {
            camera.Render();
            if (camera.target is not null)
                continue;
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].order > camera.order)
                place--;
            cameras.Insert(place, camera);
        }

        cameras.RemoveRange(0, Math.Max(cameras.FindLastIndex(static camera => camera.backdrop != Backdrop.None), 0));
    }

    private void DrawCameras(PixelArea area)
    {
        var canvas = Quality.Level == Quality.High ? smoother.CanvasFor(area) : null;
        foreach (var camera in cameras)
            scene.Draw(new Shot(camera, canvas, canvas?.Area ?? area, upsideDown: false));
        if (canvas is not null)
            smoother.Show(area);
    }
}
