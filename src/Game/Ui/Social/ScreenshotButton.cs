namespace Utils.Screenshot;

/// <summary>Makes the button on its object take the picture to share.</summary>
public sealed class ScreenshotButton : Component
{
    /// <summary>The camera of the button's canvas, where it has one.</summary>
    public Camera? guiCamera;

    public void ButtonClicked()
    {
        if (guiCamera.Exists())
        {
            var point = guiCamera.WorldToScreen(Transform.Position);
            ScreenshotController.Instance.OpenSharePanel(point with { Y = Screen.Height - point.Y });
        }
        else
        {
            ScreenshotController.Instance.OpenSharePanel();
        }
    }

    protected override void OnStart() => Require<Button>().Clicked.AddListener(ButtonClicked);
}
