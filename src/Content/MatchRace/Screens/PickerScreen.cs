/*
 * Builds the board shown before a race and binds its buttons to one ChunkPicker. Build takes the
 * slide and button parent that SwitchRow.Build returns, so that row must exist first; the picker
 * gets them as gameplayAnims and buttonsParent. AddCoinReroll and AddVideoReroll only lay out
 * their buttons and hand them back, because their clicks need a picker that is created later from
 * those same buttons. AddShop needs nothing back and finishes its tile itself.
 */
using Vaulters.Content.Screens;
using static Vaulters.Ui.BoardManager;
using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.MatchRace;

/// <summary>
/// The screen before a race: the level's number, the vehicles it needs over the row of them, a re-roll of the level for coins or
/// a video, and the big button that starts the race. On the first levels, which need only two vehicles, the panel stays away
/// and the play button stands alone.
/// </summary>
internal static class PickerScreen
{
    private const float PanelHeight = 300;
    /// <summary>
    /// Half of what the sheet has left after an inset of 36 at either side and one Theme.Gap
    /// between the two buttons, so the pair fills the width exactly. The side offsets of both
    /// re-roll placements must stay at 36 for this to hold.
    /// </summary>
    private const float RerollWidth = (Screen.Width - 2 * Theme.Margin - Theme.Gap - 2 * 36) / 2;

    public static BoardAnim Build(SceneObject canvas, (GuiRectAnim Slide, Transform Buttons) row)
    {
        var board = canvas.AddBoard("Race menu");
        board.cacheBonusTypes = [GlimPluginsBinding.BonusType.chunk_picker];

        var corner = Placement.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin, Theme.SmallButton, Theme.SmallButton);
        board.Slides(board.Owner.AddRect("Settings", corner), AnimDirection.up)
            .AddButton("settings", Placement.Fill(), Skin.Blue).WithIcon("gear").Opens(Board.settings);
        AddShop(board);

        var title = board.Slides(board.Owner.AddRect("Level", Placement.AcrossTop(260, 150, 240)), AnimDirection.up);
        var level = title.AddLabel("level_id", Placement.Fill(), TextLook.Loud(110), "1");
        title.Add(new MatchRacerLevelTitle { text = level });
        title.AddLabel("race_beat_rival", Placement.AcrossBottom(-84, 72, -120), TextLook.Outlined(52));

        // Stacked upwards from the row's bottom, its height of 272 and one gap, so the panel
        // follows when SwitchRow's constants change. It hangs on the canvas, not on the board, and
        // its slide reaches the picker through panelAnims.
        var panel = canvas.AddRect("Picker", Placement.AcrossBottom(SwitchRow.Bottom + SwitchRow.Height + Theme.Gap, PanelHeight, Theme.Margin));
        var panelSlide = panel.AddSlide(AnimDirection.down);
        var sheet = panel.AddPanel("Sheet", Placement.Fill());
        sheet.AddLabel("race_vehicles", Placement.AcrossTop(22, 70, 36), TextLook.Plain(50));
        var (coins, prices) = AddCoinReroll(sheet);
        var video = AddVideoReroll(sheet);

        var picker = board.Owner.Add(new ChunkPicker
        {
            showOnMenu = true,
            buttonsParent = row.Buttons,
            coinsButtonParent = coins.Owner,
            videoButtonParent = video.Owner,
            priceTexts = [prices],
            panelAnims = [panelSlide],
            gameplayAnims = [row.Slide],
        });
        // Bound only now because each side needs the other: the picker takes the buttons' owners,
        // and the buttons call the picker's methods.
        coins.Calls(picker.ButtonCoins);
        video.Calls(picker.ButtonVideo);

        var play = board.Owner.AddRect("Play", Placement.At(Anchor.Centre, 0, 60, 640, 200));
        board.Controls(play, AnimDirection.right)
            .AddButton("play", Placement.Fill(), Skin.Green).With("play", "race_go").Calls(picker.ButtonPlay);
        return board;
    }

    private static (ChunkyButton Button, TextWidget Price) AddCoinReroll(SceneObject sheet)
    {
        var place = Placement.At(Anchor.BottomLeft, 36, 36, RerollWidth, Theme.SmallButton + 24);
        var button = sheet.AddButton("reroll", place, Skin.Gold);
        button.face.AddIcon("reroll", Placement.At(Anchor.Left, 20, 0, 100, 100));
        button.face.AddIcon("coin", Placement.At(Anchor.Right, -20, 0, 80, 80));
        // The side padding clears both icons: the left one ends at 20 + 100 = 120 against 128, and
        // the right one takes 20 + 80 = 100 against 108.
        var price = button.face.AddNumber("Price", Placement.Fill(128, 0, 108, 4), TextLook.Outlined(64));
        return (button, price);
    }

    private static ChunkyButton AddVideoReroll(SceneObject sheet)
    {
        var place = Placement.At(Anchor.BottomRight, -36, 36, RerollWidth, Theme.SmallButton + 24);
        var button = sheet.AddButton("rerollVideo", place, Skin.Violet);
        button.face.AddIcon("video", Placement.At(Anchor.Left, 20, 0, 100, 100));
        button.face.AddLabel("race_reroll", Placement.Fill(130, 0, 24, 4), TextLook.Loud(48));
        return button;
    }

    private static void AddShop(BoardAnim board)
    {
        var tile = board.Controls(board.Owner.AddRect("Shop", PlayMenuScreen.TilePlace(Anchor.TopLeft, 0)), AnimDirection.left);
        tile.AddTileButton("garage", Skin.Orange, "garage", "garage").Opens(Board.carSelect);
        // Positive offsets from the top right push the pill out over the tile's corner, where the
        // settings button uses negative ones to stay inside the screen. CarShopBadge gets the
        // whole pill, so the word goes with it.
        var badge = tile.AddPill("Badge", Placement.At(Anchor.TopRight, 36, 30, 150, 64), Colour.Hex(Skin.Red.Bottom)).Owner;
        badge.AddLabel("new", Placement.Fill(12, 0, 12, 0), TextLook.Loud(38));
        tile.Add(new CarShopBadge { badgeObjects = [badge] });
    }
}
