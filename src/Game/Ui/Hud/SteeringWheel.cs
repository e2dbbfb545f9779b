namespace Vaulters.Ui;

/// <summary>A wheel that mirrors the player's sideways drag, for the vehicles that roll in the air.</summary>
public sealed class SteeringWheel : Component
{
    /// <summary>Comes in at the jump instead of at the start of the run.</summary>
    public bool showOnJump;
    /// <summary>Slides out at the first hit instead of vanishing.</summary>
    public bool hideOnHit;
    public SceneObject content = null!;
    public Transform? rotTrans;
    /// <summary>Degrees that it turns either way.</summary>
    public float minMaxRot = 90;
    /// <summary>Its tilt; z is replaced by the player's input.</summary>
    public Vector3 targetRot;

    private List<GuiRectAnim> guiAnims = [];
    private RearWheelDrive? rearWheelDrive;

    public void Show() => guiAnims.Show();

    public void Hide()
    {
        Enabled = false;
        guiAnims.Hide();
    }

    public void Disable()
    {
        content.SetActive(false);
        Enabled = false;
    }

    public void CarSelected(NewCarCounterManager.CarSettings settings)
    {
        StopListeningToRun();
        rearWheelDrive = NewCarCounterManager.Instance.CarScript;
        if (rearWheelDrive is not { useInputRotation: true })
        {
            Disable();
            return;
        }

        if (showOnJump)
            JumpTrigger.OnJumpEvent += Show;
        else
            GameManager.Instance.OnGameplayStart += Show;
        GameManager.Instance.OnGameplayStop += Hide;
        content.SetActive(true);
        Enabled = true;
    }

    protected override void OnCreate()
    {
        guiAnims = GetAllInChildren<GuiRectAnim>();
        guiAnims.HideImmediately();
    }

    protected override void OnStart()
    {
        Enabled = false;
        if (!rotTrans.Exists() || NewCarCounterManager.InstanceOrNull is not { } garage)
            return;

        NewCarCounterManager.SelectedCarEvent += CarSelected;
        if (garage.IsCarLoaded)
            CarSelected(garage.SelectedCarSettings);
    }

    protected override void OnDestroy()
    {
        NewCarCounterManager.SelectedCarEvent -= CarSelected;
        StopListeningToRun();
    }

    protected override void OnFrame()
    {
        if (!rearWheelDrive.Exists())
            return;

        rotTrans?.LocalEuler = targetRot with { Z = Scalar.Blend(-minMaxRot, minMaxRot, rearWheelDrive.targetInputRotationNorm) };
        if (rearWheelDrive.AfterFirstHit && hideOnHit)
            Hide();
        else if (rearWheelDrive.AfterFirstHit)
            Disable();
    }

    private void StopListeningToRun()
    {
        JumpTrigger.OnJumpEvent -= Show;
        GameManager.InstanceOrNull?.OnGameplayStart -= Show;
        GameManager.InstanceOrNull?.OnGameplayStop -= Hide;
    }
}
