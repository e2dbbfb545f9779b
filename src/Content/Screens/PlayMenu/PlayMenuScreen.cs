using UI.LevelSelect;
using static Vaulters.Ui.BoardManager;
using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Screens;

/// <summary>
/// The screen between runs: a press anywhere starts one, with the upgrades below and the ways to the other screens at the sides.
/// </summary>
public static class PlayMenuScreen
{
    private const float TileWidth = 228;
    private const float TileHeight = 216;
    private const float FirstTileTop = 216;
    private const float TileStep = 336;
    private const float PillHeight = 72;

    /// <summary>The place of a tile down the left or right edge, counted from the top.</summary>
    public static Placement TilePlace(Vector2 topCorner, int row) =>
        Placement.At(topCorner, topCorner.X == 0 ? Theme.Margin : -Theme.Margin, -FirstTileTop - row * TileStep, TileWidth, TileHeight);

    /// <summary>A pill of news a gap below a tile, flush with its <paramref name="side"/>.</summary>
    public static Placement BelowTile(Vector2 side, float width) => Placement.At(side, 0, -Theme.Gap - PillHeight, width, PillHeight);

    /// <summary>A button that fills its tile, with an icon above a word.</summary>
    public static ChunkyButton AddTileButton(this SceneObject tile, string name, Skin skin, string icon, string key)
    {
        var button = tile.AddButton(name, Placement.Fill(), skin);
        button.face.AddIcon(icon, Placement.Fill(12, 10, 12, 58));
        button.face.AddLabel(key, Placement.AcrossBottom(8, 52, 4), TextLook.Loud(38));
        return button;
    }

    /// <param name="pressOpens">The board that a press anywhere opens, in a game where a run is prepared there; none starts the run.</param>
    /// <param name="hasEvent">Whether the live-ops event has a tile.</param>
    public static BoardAnim Build(
        SceneObject canvas, CarParameterManager upgrades, NewCarCounterManager garage, Board? pressOpens = null, bool hasEvent = true)
    {
        var board = canvas.AddBoard("Play menu");
        board.cacheBonusTypes = [GlimPluginsBinding.BonusType.upgrade_engine];
        AddTapToPlay(board, pressOpens);
        AddCorner(board);
        AddGarage(board.Controls(board.Owner.AddRect("Garage", TilePlace(Anchor.TopLeft, 0)), AnimDirection.left), garage);
        MysteryBoxTile.Build(board, board.Controls(board.Owner.AddRect("Mystery box", TilePlace(Anchor.TopLeft, 1)), AnimDirection.left));
        AddLevels(board, board.Controls(board.Owner.AddRect("Levels", TilePlace(Anchor.TopRight, 0)), AnimDirection.right));
        if (hasEvent)
            EventTile.Build(board, board.Controls(board.Owner.AddRect("Event", TilePlace(Anchor.TopRight, 1)), AnimDirection.right));
        UpgradeCards.Build(board, upgrades);
        PromoSquare.Build(board);
        ExtremeSwitch.Build(board);
        return board;
    }

    /// <summary>The side-view games' menu: no event and no boxes, a shop of two tracks, and a garage of cars bought for coins.</summary>
    public static BoardAnim Build(SceneObject canvas, Car2DParameters upgrades, CarGarage2D? garage = null)
    {
        var board = canvas.AddBoard("Play menu");
        board.cacheBonusTypes = [GlimPluginsBinding.BonusType.upgrade_engine, GlimPluginsBinding.BonusType.upgrade_bonus];
        AddTapToPlay(board, pressOpens: null);
        AddCorner(board);
        if (garage is not null)
        {
            board.Controls(board.Owner.AddRect("Garage", TilePlace(Anchor.TopLeft, 0)), AnimDirection.left)
                .AddTileButton("garage", Skin.Blue, "garage", "garage").Opens(Board.carSelect);
        }

        AddLevels(board, board.Controls(board.Owner.AddRect("Levels", TilePlace(Anchor.TopRight, 0)), AnimDirection.right));
        UpgradeCards.Build(board, upgrades);
        return board;
    }

    /// <summary>Scales the object gently up and down, to draw the eye.</summary>
    internal static void Breathe(this SceneObject owner, float scale) =>
        owner.Add(new ScaleButton { animCurve = Curve.Eased((0, 1), (0.6f, scale), (1.2f, 1)), curveDuration = 1.2f });

    private static void AddTapToPlay(BoardAnim board, Board? pressOpens)
    {
        var tapArea = board.Owner.AddTapArea("play", Placement.Fill());
        var area = tapArea.Owner;
        board.boardObjects = [area];

        // On the pad between the tiles, where it hides neither the vehicle nor the target, and two gaps clear of the tiles even when
        // it swells.
        var place = Placement.AcrossTop(672, 120, Theme.Margin + TileWidth + 2 * Theme.Gap);
        var invitation = board.Slides(board.Owner.AddRect("Invitation", place), AnimDirection.up)
            .AddLabel("tap_to_play", Placement.Fill(), TextLook.Loud(64)).Owner;
        invitation.Breathe(1.05f);
        if (pressOpens is { } next)
            tapArea.Clicked.Wire(area.Add(new GameStateChanger { boardToChange = next }).ChangeState);
        else
            area.Add(new TapToPlay { invitation = invitation });
    }

    /// <summary>The settings button and the level's number, in the top right-hand corner.</summary>
    private static void AddCorner(BoardAnim board)
    {
        var corner = Placement.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin, Theme.SmallButton, Theme.SmallButton);
        board.Slides(board.Owner.AddRect("Settings", corner), AnimDirection.up)
            .AddButton("settings", Placement.Fill(), Skin.Blue).WithIcon("gear").Opens(Board.settings);

        var title = board.Slides(board.Owner.AddRect("Level", Placement.At(Anchor.TopRight, -204, -66, 400, 96)), AnimDirection.up);
        board.Owner.Add(new LevelNumber { label = title.AddLabel("level_id", Placement.Fill(), TextLook.Loud(68), "1") });
    }

    private static void AddGarage(SceneObject tile, NewCarCounterManager garage)
    {
        tile.AddTileButton("garage", Skin.Blue, RiderIcons.Rider, "garage").Opens(Board.carSelect);
        garage.newCarBadge = AddBadge(tile);

        // The next vehicle, a clock, and the time left: it comes free when the clock runs out.
        var timer = tile.AddPill("Next vehicle", BelowTile(Anchor.BottomLeft, 372), Theme.Smoke).Owner;
        garage.timerObject = timer;
        garage.unlockingCarIcon = timer.AddPicture("Vehicle", Placement.At(Anchor.Left, 4, 2, 116, 92));
        timer.AddIcon("clock", Placement.At(Anchor.Left, 120, 0, 56, 56));
        garage.timerTxt = timer.AddNumber("Time", Placement.Fill(180, 0, 20, 0), TextLook.Outlined(38));
    }

    private static void AddLevels(BoardAnim board, SceneObject tile)
    {
        tile.AddTileButton("levels", Skin.Blue, "map", "levels").Opens(Board.levelSelect);
        board.Owner.Add(new LevelSelectPanelBadge { badgeObjects = [AddBadge(tile)] });
    }

    private static SceneObject AddBadge(SceneObject tile)
    {
        var badge = tile.AddPill("Badge", Placement.At(Anchor.TopRight, 18, 18, 68, 68), Theme.Ink).Owner;
        badge.AddPill("Red", Placement.Fill(Theme.Rim), Colour.Hex(Skin.Red.Bottom)).Owner.AddIcon("star", Placement.Fill(8));
        badge.Breathe(1.18f);
        badge.SetActive(false);
        return badge;
    }
}
