/*
 * Keeps the mirror choice in one static flag, read from the preferences on first use and written
 * back when it changes. Flipping stores the new value before raising the event; setting the
 * property by itself tells no listener.
 */
namespace Vaulters.World;

/// <summary>The player's choice to see the game mirrored left to right.</summary>
public static class CameraMirrorController
{
    public const string CameraMirrorVerticalPrefs = "CameraMirrorVertical";

    private static bool? isMirrored;

    public static event Action<bool>? CameraVerticallyMirrorEvent;

    public static bool CameraMirrorVerticalEnabled
    {
        get => isMirrored ??= Preferences.GetInt(CameraMirrorVerticalPrefs, 0) == 1;
        set
        {
            // Comparing through the getter loads the stored choice first.
            if (value == CameraMirrorVerticalEnabled)
                return;

            isMirrored = value;
            Preferences.SetInt(CameraMirrorVerticalPrefs, value ? 1 : 0);
        }
    }

    public static void FlipMirrorCameraInVertically()
    {
        CameraMirrorVerticalEnabled = !CameraMirrorVerticalEnabled;
        CameraVerticallyMirrorEvent?.Invoke(CameraMirrorVerticalEnabled);
    }
}
