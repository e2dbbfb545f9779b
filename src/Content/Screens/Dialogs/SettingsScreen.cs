/*
 * Builds the settings board, where each switch row joins a setting to the pair of faces that show
 * its state. AddSwitch wires the tap to the method that flips the setting and returns the faces,
 * which Build then stores in the component that needs them. The sound and quality managers come
 * from the caller, while the vibration and mirror components live on the board's own object, which
 * stays active when the board is away.
 */
namespace Vaulters.Content.Screens;

/// <summary>The four switches, the way to the languages, and the legal links.</summary>
internal static class SettingsScreen
{
    private const float Side = 60;
    private const float FirstRow = 120;
    /// <summary>
    /// Rows start at 120, 264, 408 and 552, each 132 high. The languages button follows at 120 +
    /// 576 + 12 = 708 and ends at 864, and the version line starts at 984 - 100 = 884, so a fifth
    /// row needs a taller dialog.
    /// </summary>
    private const float RowPitch = 144;

    public static BoardAnim Build(SceneObject canvas, SfxManager sfx, QualityManager quality)
    {
        var board = canvas.AddBoard("Settings");
        var dialog = board.AddDimmedDialog("settings", height: 984);
        dialog.AddCloseButton("back").Opens(BoardManager.Board.playMenu).AnswersBackKey();

        var vibration = board.Owner.Add<VibrationController>();
        var mirror = board.Owner.Add<CameraMirrorObjectEnabler>();
        (sfx.sfxOnObjects, sfx.sfxOffObjects) = AddSwitch(dialog, 0, "sound", sfx.SwitchSoundEnabled);
        (vibration.vibrationOnObjs, vibration.vibrationOffObjs) = AddSwitch(dialog, 1, "vibration", vibration.ChangeVibrationEnabled);
        (quality.hqOnObjects, quality.hqOffObjects) = AddSwitch(dialog, 2, "quality", quality.SwitchHqEnabled);
        // Here one component takes the tap and another, the enabler added above, takes the faces.
        var (flipped, normal) = AddSwitch(dialog, 3, "mirror", board.Owner.Add<CameraMirrorButton>().VerticalCameraMirrorClicked);
        (mirror.flippedMirrorVerticallyObjects, mirror.normalMirrorVerticallyObjects) = ([.. flipped], [.. normal]);

        dialog.AddButton("languages", Placement.AcrossTop(FirstRow + 4 * RowPitch + 12, 156, Side), Skin.Blue)
            .With("globe", "language").Opens(BoardManager.Board.languages);
        // The negative offset puts the links outside the dialog, 180 - 144 = 36 below its edge.
        var links = dialog.AddStack("Links", Placement.AcrossBottom(-180, 144), Axis.Horizontal);
        AddLink(links, "privacyPolicy", "shield", "Privacy Policy").Add<PrivacyPolicyButton>();
        AddLink(links, "termsOfService", "document", "Terms of Service").Add<TermsOfServiceButton>();
        dialog.AddNumber("Version", Placement.AcrossBottom(44, 56, Side), TextLook.Plain(44).In(Theme.FaintInk))
            .Owner.Add<VersionInfoLabel>();
        return board;
    }

    /// <param name="name">Also the name of its icon and its translation key.</param>
    private static (SceneObject[] On, SceneObject[] Off) AddSwitch(SceneObject dialog, int index, string name, Action flip)
    {
        // The tap area spans the whole row, so the faces at its end need no tap of their own.
        var row = dialog.AddTapArea(name, Placement.AcrossTop(FirstRow + index * RowPitch, RowPitch - 12, Side));
        row.Clicked.Wire(flip);
        var line = row.Owner.AddBox("Ground", Placement.Fill(), Theme.Hollow.WithAlpha(0.5f)).Owner
            .AddRect("Line", Placement.Fill(20, 0, 20, 0));
        var icon = line.AddIcon(name, Placement.At(Anchor.Left, 0, 0, 92, 92));
        var words = line.AddLabel(name, Placement.Fill(116, 0, 204, 0), TextLook.Body(52).Aligned(Anchor.Left));
        var (on, off) = line.AddSwitchFaces();
        line.Add(new ReadingDirection { parts = [icon.Owner, words.Owner, on, off] });
        return ([on], [off]);
    }

    private static SceneObject AddLink(SceneObject links, string name, string icon, string key)
    {
        // Half of what the gap leaves, so that the two links and the space between them just fill
        // the stack.
        var chunky = links.AddButton(name, Placement.Centred((links.UiRect.Size.X - Theme.Gap) / 2, 144), Skin.Paper);
        chunky.face.AddIcon(icon, Placement.At(Anchor.Left, 16, 0, 72, 72));
        chunky.face.AddLabel(key, Placement.Fill(100, 4, 12, 4), TextLook.Body(38));
        return chunky.Owner;
    }
}
