/*
 * Supplies the pools that LocalizeString draws from. PickOne uses the array's length and
 * translates the entry it picked, so entries can be added here without touching that code.
 */
namespace Utils.Localizations;

/// <summary>The invitations to play, of which one is picked at random.</summary>
public static class ShareKeys
{
    /// <summary>
    /// Drawn separately from Messages, so any title can meet any message.
    /// </summary>
    public static readonly KeyedText[] Titles = [new("play_now", "Play now"), new("download_now", "Download now")];

    public static readonly KeyedText[] Messages =
    [
        new("try_not_to_crash", "Try not to crash"),
        new("how_far_can_you_jump", "How far can you jump?"),
        new("break_the_wall", "Break the wall with the car"),
    ];

    public static readonly KeyedText[] Notifications =
    [
        new("notification_msg_1", "Want to show your unique driving skills? Try the game now!"),
        new("notification_msg_2", "Time to beat one more record. Hop in!"),
    ];
}
