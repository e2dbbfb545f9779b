/*
 * Renders a camera into a texture that the listed images share. Prepare makes the texture and
 * quiets the camera once, from OnStart or from an earlier StartRender. StartRender and StopRender
 * then switch the camera on and off, by hand or along with the object when startStopOnEnable is
 * set.
 */
namespace Vaulters.Ui;

/// <summary>Shows what a preview camera sees in texture images.</summary>
public sealed class RenderToTextureScript : Component
{
    public bool startStopOnEnable;
    public Camera? previewCamera;
    public List<TextureImage> previewTexture = [];
    public ResolutionStruct renderResolution = new(512, 512);

    private RenderTexture? texture;
    private bool isStartDone;

    public bool isRendering { get; private set; }

    public void StartRender(int width, int height, int antiAliasing)
    {
        renderResolution = new(width, height, antiAliasing);
        StartRender();
    }

    public void StartRender()
    {
        if (isRendering || !previewCamera.Exists())
            return;

        Prepare();
        isRendering = true;
        // A size asked for after the texture was made, say 256 by 256 against the default 512,
        // needs a new texture before the camera and images take it.
        if (new ResolutionStruct(texture!.Width, texture.Height, texture.Samples) != renderResolution)
            texture = NewTexture();
        previewCamera.target = texture;
        previewCamera.Enabled = true;
        previewCamera.Render();
        foreach (var image in previewTexture)
            (image.Texture, image.Enabled) = (texture, true);
    }

    public void StopRender()
    {
        if (isRendering && previewCamera.Exists())
            (previewCamera.target, previewCamera.Enabled) = (null, false);
        isRendering = false;
    }

    protected override void OnStart()
    {
        Prepare();
        isStartDone = true;
    }

    protected override void OnEnable()
    {
        // Until OnStart has run, enabling starts nothing.
        if (isStartDone && startStopOnEnable)
            StartRender();
    }

    protected override void OnDisable()
    {
        if (isStartDone && startStopOnEnable)
            StopRender();
    }

    private void Prepare()
    {
        // An existing texture marks the work as done. Without this check, OnStart would switch off
        // a camera that an earlier StartRender had set going.
        if (texture is not null || !previewCamera.Exists())
            return;
        texture = NewTexture();
        if (previewCamera.backdrop == Backdrop.None)
            (previewCamera.backdrop, previewCamera.backdropColour) = (Backdrop.Colour, Colour.White.WithAlpha(0));
        previewCamera.Enabled = false;
    }

    private RenderTexture NewTexture() => new(renderResolution.width, renderResolution.height, renderResolution.antiAliasing);

    public readonly record struct ResolutionStruct(int width, int height, int antiAliasing = 1);
}
