namespace Vaulters.World;

/// <summary>Holds the player's vibration setting and the two faces of its button.</summary>
public sealed class VibrationController : Component
{
    public const bool isAndroid = true;
    public const bool isIOS = false;

    private const string EnabledKey = "vibrationEnabled";

    /// <summary>What every pulse consults. False until a controller has started.</summary>
    public static bool vibrationEnabled;

    public SceneObject[] vibrationOnObjs = [];
    public SceneObject[] vibrationOffObjs = [];
    public SceneObject? vibrationButtonParent;

    /// <summary>The stored setting.</summary>
    public bool VibrationEnabled
    {
        get => Preferences.GetInt(EnabledKey, 1) == 1;
        set
        {
            Preferences.SetInt(EnabledKey, value ? 1 : 0);
            Preferences.Save();
        }
    }

    public void ChangeVibrationEnabled()
    {
        SfxManager.PlayClick();
        vibrationEnabled = !vibrationEnabled;
        UpdateButton();
        VibrationEnabled = vibrationEnabled;
    }

    public void UpdateButton()
    {
        vibrationOnObjs.SetAllActive(vibrationEnabled);
        vibrationOffObjs.SetAllActive(!vibrationEnabled);
    }

    protected override void OnStart()
    {
        vibrationEnabled = VibrationEnabled;
        UpdateButton();
    }
}
