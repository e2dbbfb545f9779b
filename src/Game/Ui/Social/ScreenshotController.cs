namespace Utils.Screenshot;

/// <summary>Photographs an arranged scene, once, and leaves the picture in the player's folder to be shared.</summary>
public sealed class ScreenshotController : SceneSingleton<ScreenshotController>
{
    private const string FileName = "screenshot.png";

    public bool availableInEditor = true;
    public bool availableInIOS = true;
    public bool availableInAndroid;

    /// <summary>Active only while its picture is taken.</summary>
    public SceneObject screenshotContent = null!;

    /// <summary>Euler angles, of which each picture draws one for the content.</summary>
    public List<Vector3> screenshotContentRotations = [];

    public Camera screenshotCamera = null!;
    public Vector2 screenshotSize = new(1024, 1024);

    private readonly Vector3 defaultSharePosition = new(Screen.Centre.X, Screen.Height, 0);
    private Transform? targetTrans;
    private Texture? screenshotTexture;
    private bool isTakingScreenshot;
    private bool shouldSaveScreenshot;

    public bool IsAvailable => availableInAndroid;

    public static Texture ScaleTexture(Texture source, int targetWidth, int targetHeight)
    {
        var scaled = new Texture(source.Name, targetWidth, targetHeight);
        for (var y = 0; y < targetHeight; y++)
        {
            for (var x = 0; x < targetWidth; x++)
                scaled[x, y] = source.Sample((float)x / targetWidth, (float)y / targetHeight);
        }

        return scaled;
    }

    /// <summary>Writes the picture into the player's folder as a PNG file. One of the callbacks runs before it returns.</summary>
    public static void SaveScreenshot(Texture picture, string name, Action? onSuccess = null, Action? onFail = null)
    {
        try
        {
            File.WriteAllBytes(Path.Combine(Paths.PlayerData, name), picture.ToPng());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            LogConsole.Warning($"Cannot save {name}: {error.Message}");
            onFail?.Invoke();
            return;
        }

        onSuccess?.Invoke();
    }

    /// <summary>Where the content is put for its picture.</summary>
    public void SetCameraTarget(Transform target) => targetTrans = target;

    public void OpenSharePanel() => OpenSharePanel(defaultSharePosition);

    /// <param name="screenPosition">Where a share dialog would point. There is none here: the file is all.</param>
    public void OpenSharePanel(Vector3 screenPosition)
    {
        if (!isTakingScreenshot)
            RestartSequence(nameof(OpenSharePanelCor), OpenSharePanelCor());
    }

    /// <param name="onEndAction">Gets the picture; or null, at once, while another is being taken.</param>
    public void TakeScreenshot(Action<Texture?> onEndAction)
    {
        if (isTakingScreenshot)
            onEndAction(null);
        else
            StartSequence(TakingScreenshot(onEndAction));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        screenshotContent.SetActive(false);
    }

    private IEnumerable<Wait> OpenSharePanelCor()
    {
        if (screenshotTexture is null)
            yield return Wait.For(TakingScreenshot(onEndAction: null));
        if (!shouldSaveScreenshot)
            yield break;

        shouldSaveScreenshot = false;
        SaveScreenshot(screenshotTexture!, FileName);
    }

    private IEnumerable<Wait> TakingScreenshot(Action<Texture>? onEndAction)
    {
        shouldSaveScreenshot = isTakingScreenshot = true;
        if (targetTrans.Exists())
            screenshotContent.Transform.Position = targetTrans.Position;
        if (screenshotContentRotations.Count > 0)
            screenshotContent.Transform.Euler = screenshotContentRotations[Dice.Range(0, screenshotContentRotations.Count)];
        screenshotContent.SetActive(true);
        yield return Wait.EndOfFrame;

        screenshotTexture = screenshotCamera.Snapshot((int)screenshotSize.X, (int)screenshotSize.Y);
        screenshotContent.SetActive(false);
        isTakingScreenshot = false;
        onEndAction?.Invoke(screenshotTexture);
    }
}
