/*
 * Builds the car select board from a single card, which CarSelectPanel receives as its
 * originButton. AddCard makes a CarSelectButton and gives it the picture, the lock, the prices and
 * the two sets of actions, while RacerCardWords fills in the texts once the card has a vehicle
 * type. ShowBalance is a separate step: it needs the finished board and a CoinsManager, and uses
 * the space that Build keeps free under the header.
 */
using UI.CarSelect;
using Vaulters.Content.Screens;

namespace Vaulters.Content.MatchRace;

/// <summary>
/// The race's car select board: every vehicle type as a card with its picture, its name and the ground it rules, bought for
/// coins or unlocked by a video. Winning races unlocks them too, one after another in this order.
/// </summary>
internal static class RacerShopScreen
{
    private const float CardHeight = 420;
    private const float PictureWidth = 440;
    private const float PictureHeight = 320;
    /// <summary>
    /// Where the text and the actions start: one gap before the stand, its width, then another gap
    /// and 8 more.
    /// </summary>
    private const float Column = PictureWidth + 2 * Theme.Gap + 8;
    private const float BalanceHeight = 96;

    public static BoardAnim Build(SceneObject canvas)
    {
        var screen = new ListScreen(canvas, "Racers", "garage", "garage", belowHeader: BalanceHeight + Theme.Gap);
        screen.Back.Opens(BoardManager.Board.playMenu);
        var card = AddCard(screen);
        screen.Board.Owner.Add(new CarSelectPanel { originButton = card, guiSpeedCurve = ListScreen.RowSpeeds });
        return screen.Board;
    }

    /// <summary>The balance, on a pill under the header, since the shop sells for coins.</summary>
    public static void ShowBalance(BoardAnim shop, CoinsManager coins)
    {
        var pill = shop.Slides(shop.Owner.AddRect("Balance", Placement.At(Anchor.Top, 0, -252, 380, BalanceHeight)), GuiRectAnim.AnimDirection.up);
        // Appends to the counters already there, so they keep being updated. A second call would
        // add a second pill.
        coins.coinsTxts = [.. coins.coinsTxts, pill.AddCounter("Counter", Placement.Fill(), "coin")];
    }

    private static CarSelectButton AddCard(ListScreen screen)
    {
        var (row, slide) = screen.AddRow("Vehicle", CardHeight);
        var face = slide.AddSlab("Card", Placement.Fill(), Skin.Paper).Owner;
        var card = row.Add(new CarSelectButton { lockedColor = Colour.Hex(0x5b6690), button = face.Add<Button>() });
        face.Add<TouchArea>();

        var stand = face.AddBox("Stand", Placement.At(Anchor.Left, Theme.Gap, 0, PictureWidth, PictureHeight), Theme.Sky, radius: 28).Owner;
        stand.AddIcon("glow", Placement.Centred(PictureWidth, PictureWidth), Colour.White.WithAlpha(0.8f));
        card.carImage = stand.AddPicture("Picture", Placement.Fill(10));
        card.lockedObjects = [stand.AddIcon("lock", Placement.At(Anchor.TopRight, -12, -12, 84, 84)).Owner];

        var name = face.AddText("Name", Beside(24, 96), TextLook.Plain(60).Aligned(Anchor.Left));
        var ground = face.AddText("Ground", Beside(120, 70), TextLook.Plain(40).In(Theme.FaintInk).Aligned(Anchor.Left));
        // The two texts have no key of their own. This component compares the card's type every
        // late frame and writes both on a change; a type named Foo gives "racer_foo" and
        // "racer_foo_ground".
        face.Add(new RacerCardWords { card = card, name = name, ground = ground });

        var actions = face.AddRect("Actions", Placement.At(Anchor.BottomLeft, Column, Theme.Gap + 8, ListScreen.RowWidth - Column - Theme.Gap, Theme.SmallButton));
        // Owned and Locked lie in the same rect, so the card must show one and hide the other.
        card.unlockedContent = actions.AddRect("Owned");
        var owned = card.unlockedContent.AddSlab("Body", Placement.Fill(), Skin.Green).Owner;
        owned.AddIcon("check", Placement.At(Anchor.Left, 28, 4, 76, 76));
        owned.AddLabel("race_owned", Placement.Fill(112, 0, 24, 4), TextLook.Loud(50));

        card.lockedContent = actions.AddRect("Locked");
        // Coins get 58% of the width after the gap, and video the rest. With a width of 500 and a
        // gap of 20, that is 278.4 and 201.6.
        var buyWidth = (actions.UiRect.Size.X - Theme.Gap) * 0.58f;
        var buy = card.lockedContent.AddButton("buy", Placement.At(Anchor.Left, 0, 0, buyWidth, Theme.SmallButton), Skin.Gold)
            .Calls(card.BuyCarByCoins);
        buy.Owner.Add<RowName>();
        buy.face.AddIcon("coin", Placement.At(Anchor.Left, 20, 0, 84, 84));
        card.priceTexts = [buy.face.AddNumber("Price", Placement.Fill(116, 0, 20, 4), TextLook.Outlined(64))];
        var video = card.lockedContent.AddButton("unlock",
            Placement.At(Anchor.Right, 0, 0, actions.UiRect.Size.X - buyWidth - Theme.Gap, Theme.SmallButton), Skin.Violet).Calls(card.BuyCarByVideo);
        video.Owner.Add<RowName>();
        video.face.AddIcon("video", Placement.Fill(24, 16, 24, 16));
        return card;
    }

    /// <summary>
    /// Takes top as a distance downwards and negates it, since offsets count upwards. The name at
    /// 24 with a height of 96 ends at 120, just where the ground's line starts.
    /// </summary>
    private static Placement Beside(float top, float height) =>
        Placement.At(Anchor.TopLeft, Column, -top, ListScreen.RowWidth - Column - 2 * Theme.Gap, height);
}
