/*
 * Pairs translation keys with default texts. Each entry is created once, but its Localized
 * property asks LocalizeString on every read, so the result follows the active language. The
 * default is used when the lookup gives nothing, an empty text or the key itself.
 */
namespace Utils.Localizations;

/// <summary>Texts of the pop-ups and notifications, each with the English shown when its translation is missing.</summary>
public static class LocalizeKeys
{
    public static readonly KeyedText FreeCoins = new("free_coins", "FREE COINS READY! Come and grab your offline earnings.");
    public static readonly KeyedText CarUnlocked = new("car_unlocked", "NEW CAR UNLOCKED. Check how far it can jump!");
    /// <summary>
    /// Has its own key beside car_unlocked, so the two messages are translated separately.
    /// </summary>
    public static readonly KeyedText VehicleUnlockedJump = new("vehicle_unlocked_jump", "NEW VEHICLE UNLOCKED. Check how far it can jump!");
    public static readonly KeyedText SkinUnlocked = new("skin_unlocked", "NEW SKIN UNLOCKED. Check how far it can fly!");
    public static readonly KeyedText DrawModeUnlocked = new("draw_mode_unlocked", "DRAW MODE UNLOCKED. Have fun with drawing the ramp!");
    public static readonly KeyedText SlingshotModeUnlocked =
        new("slingshot_mode_unlocked", "SLINGSHOT MODE UNLOCKED. Have fun with the slingshot!");
    public static readonly KeyedText Sorry = new("sorry", "Sorry");
    /// <summary>
    /// The comparison with the key is case-sensitive: a translation spelled "ok" counts as missing
    /// and "Ok" is shown.
    /// </summary>
    public static readonly KeyedText Ok = new("ok", "Ok");
    public static readonly KeyedText WatchWholeVideo = new("watch_whole_video", "You need to watch whole video");
    public static readonly KeyedText NoVideo = new("no_video", "No video at the moment. Please try again.");
}
