namespace Vaulters.World;

/// <summary>Offers preset TV views, and puts the chosen one in the chase camera's place for a run while its toggle is on.</summary>
public sealed class TVCamerasController : Component
{
    private const int NoPreset = -1;

    // One entry for each preset in all four lists.
    public List<Vector3> cameraDeltaPos = [];
    public List<bool> lerp = [];
    public List<float> lerpSpeed = [];
    public List<string> cameraName = [];

    public int currentCameraIndex;
    public TVCamera tvCamera = null!;
    public Toggle toggle = null!;
    public TextWidget cameraNameText = null!;

    private bool HasPreset => currentCameraIndex >= 0 && currentCameraIndex < cameraDeltaPos.Count;

    public void HandleStartGameplay()
    {
        if (!toggle.IsOn || !HasPreset)
            return;

        tvCamera.Owner.SetActive(true);
        ApplyTVCamera();
    }

    public void ApplyTVCamera()
    {
        if (!HasPreset)
            return;

        CameraMove.Instance.Cam.Enabled = false;
        tvCamera.SetCamera(lerp[currentCameraIndex], cameraDeltaPos[currentCameraIndex], lerpSpeed[currentCameraIndex]);
    }

    public void SwitchCamera()
    {
        if (++currentCameraIndex >= cameraDeltaPos.Count)
            currentCameraIndex = 0;
        ShowName();
    }

    /// <summary>Shows the next preset at once, and the chase camera after the last.</summary>
    public void SwitchCameraInEditor()
    {
        if (++currentCameraIndex < cameraDeltaPos.Count)
        {
            ApplyTVCamera();
            return;
        }

        currentCameraIndex = NoPreset;
        tvCamera.cam.Enabled = false;
        tvCamera.Enabled = false;
        CameraMove.Instance.Cam.Enabled = true;
    }

    protected override void OnCreate()
    {
        GameManager.Instance.OnGameplayStart += HandleStartGameplay;
        ShowName();
    }

    protected override void OnDestroy() => GameManager.InstanceOrNull?.OnGameplayStart -= HandleStartGameplay;

    private void ShowName() => cameraNameText.Text = HasPreset ? cameraName[currentCameraIndex] : "";
}
