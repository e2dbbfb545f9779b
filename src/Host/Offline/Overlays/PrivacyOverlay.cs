/*
 * Builds and runs the privacy notice. Open raises a modal sheet, holds game time if asked, and has
 * Build lay out the dialog, whose height depends on how many links have an address. The base class
 * slides it in once IsHeldBack is false. Accept slides it out again, and the accepted action runs
 * only when the slide has ended.
 */
using Tavrel.Localization;
using Tavrel.UI;
using Vaulters.Ui;

namespace Vaulters.Host.Offline;

/// <summary>The privacy notice. Only its accept button closes it; the back key brings up a reminder of that.</summary>
public sealed class PrivacyOverlay : Overlay
{
    private const float SlideDistance = 400;
    private const float ShieldTop = 128;
    private const float ShieldSide = 220;
    private const float WordsHeight = 220;
    private const float LinkStep = Theme.SmallButton + Theme.Gap;

    private Action accepted = null!;
    /// <summary>
    /// Set by Build, which Open runs in the same call as Raise, so that it is there before OnFrame
    /// needs it.
    /// </summary>
    private SceneObject reminder = null!;

    /// <summary>The logo is shown at the first launch only, which is just when this notice would cover it.</summary>
    protected override bool IsHeldBack => StartLogoController.IsShowed;

    public static void Open(PrivacyNotice notice, bool pausesGame, Action accepted)
    {
        var overlay = new PrivacyOverlay { accepted = accepted };
        // Two above the banner strip and one above a full-screen ad, so the notice covers both.
        var sheet = overlay.Raise(LowestOrder + 2, isModal: true, SlideDistance);
        // Lives on the sheet, so the hold is let go when the overlay is deactivated; game time
        // stays held if another hold remains.
        if (pausesGame)
            sheet.Add<GameTimeHold>();
        overlay.Build(sheet, notice);
    }

    protected override void Underlay(SceneObject canvas) => canvas.AddDimmer();

    protected override void OnFrame()
    {
        // Further presses change nothing, since the reminder stays up once shown.
        if (Keyboard.WasPressedUncaptured(Key.Escape))
            reminder.SetActive(true);
    }

    private static ChunkyButton AddButton(SceneObject panel, string name, Placement placement, Skin skin, string words, TextLook look)
    {
        var button = panel.AddButton(name, placement, skin);
        Follow(button.face.AddText("Words", Placement.Fill(Theme.Gap, 0, Theme.Gap, 4), look, words), words);
        return button;
    }

    /// <summary>
    /// Shows a text of the notice as a translation, which follows the player's language as every other label does; words that the
    /// translations have no key for stay as they are.
    /// </summary>
    private static Label Follow(Label label, string keyOrText)
    {
        // The caller has already put the raw text on the label, so it also stays as it is when
        // there is no localization service.
        if (Core.GetService<ILocalizationService>() is { } localization && localization.TryGetString(keyOrText, out _))
            label.SetText(keyOrText);
        return label;
    }

    private void Build(SceneObject sheet, PrivacyNotice notice)
    {
        (string Name, string Label, string Url)[] offered =
        [
            ("privacyPolicy", notice.PrivacyPolicyLabel, notice.PrivacyPolicyUrl),
            ("termsOfService", notice.TermsOfServiceLabel, notice.TermsOfServiceUrl),
        ];
        // A link without an address is dropped before the layout, so it leaves no empty row.
        var links = offered.Where(link => link.Url.Length > 0).ToList();
        const float LinksTop = ShieldTop + ShieldSide + WordsHeight + Theme.Gap;
        // The icon ends and the words start at 128 + 220 = 348, and the links start a gap below
        // 568. Each link adds one LinkStep; the rest is a gap, the accept button and the space
        // under it. Change this sum together with the placements below, or the rows and the button
        // will overlap.
        var height = LinksTop + links.Count * LinkStep + Theme.Gap + Theme.ButtonHeight + Theme.Margin + Theme.Gap;

        var panel = sheet.AddPanel("Dialog", Placement.Centred(Screen.Width - 3 * Theme.Margin, height, y: Theme.Gap));
        var title = panel.AddTitlePlate(Skin.Blue).AddText("Title", Placement.Fill(32, 4, 32, 4), TextLook.Loud(64), notice.Title);
        Follow(title, notice.Title);
        panel.AddIcon("shield", Placement.At(Anchor.Top, 0, -ShieldTop, ShieldSide, ShieldSide));
        var words = Placement.AcrossTop(ShieldTop + ShieldSide, WordsHeight, Theme.Margin);
        Follow(panel.AddText("Words", words, TextLook.Body(), notice.Description), notice.Description);
        foreach (var (row, (name, label, url)) in links.Index())
        {
            // Rows are numbered over the links that were kept, so a lone terms link takes the top
            // row.
            var place = Placement.AcrossTop(LinksTop + row * LinkStep, Theme.SmallButton, 3 * Theme.Margin);
            AddButton(panel, name, place, Skin.Paper, label, TextLook.Plain(46)).button.Clicked.AddListener(() => UrlOpener.Open(url));
        }

        var bottom = Placement.AcrossBottom(Theme.Margin + Theme.Gap, Theme.ButtonHeight, 1.5f * Theme.Margin);
        AddButton(panel, "accept", bottom, Skin.Green, notice.AcknowledgeLabel, TextLook.Loud(62)).Calls(Accept);

        // Hangs outside the dialog: it starts 168 below the lower edge and is 144 high, which
        // leaves 24 between them.
        var cancel = panel.AddText("Reminder", Placement.AcrossBottom(-168, 144), TextLook.Outlined(44).Wrapped(), notice.CancelMessage);
        reminder = Follow(cancel, notice.CancelMessage).Owner;
        reminder.SetActive(false);
    }

    /// <summary>
    /// SlideAway ignores calls once it is closing, so a second press cannot run accepted again.
    /// </summary>
    private void Accept() => SlideAway(accepted);
}
