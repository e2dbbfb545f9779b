/*
 * Builds the garage board and a single vehicle card, which goes to CarSelectPanel as its
 * originButton. AddCard makes the row and lets AddPicture, AddBar and AddActions fill it, and
 * these store in the CarSelectButton the objects that stand for each state: rare, locked,
 * selected, on trial. Objects for states that exclude each other are all built, often in the same
 * place, and it is left to the card to show the right ones. Taps on the offers go to the card's
 * own methods, and its click event leads back to the play menu.
 */
using UI.CarSelect;

namespace Vaulters.Content.Screens;

/// <summary>The list of vehicles: each a card with its picture, its two bars, and what can be done with it.</summary>
internal static class GarageScreen
{
    private const float CardHeight = 540;
    private const float PictureWidth = 480;
    private const float PictureHeight = 312;
    /// <summary>
    /// Where the text beside the picture starts: a gap, the picture, another gap and 8 more.
    /// </summary>
    private const float Column = PictureWidth + 2 * Theme.Gap + 8;
    private const float TryWidth = 420;
    private const float CountWidth = 96;
    private const float OfferIconSide = 64;

    /// <summary>Small enough that the longest pair of words, in Russian, fits both buttons without either shrinking.</summary>
    private const int OfferTextSize = 42;

    public static BoardAnim Build(SceneObject canvas)
    {
        var screen = new ListScreen(canvas, "Garage", RiderIcons.Rider, "garage");
        screen.Back.Opens(BoardManager.Board.playMenu);
        var card = AddCard(screen);
        // Choosing a vehicle leaves the garage just as the back button does. The GameStateChanger
        // is put there by Opens, so that call must come first.
        card.ButtonClickedEvent.Wire(screen.Back.Require<GameStateChanger>().ChangeState);
        screen.Board.Owner.Add(new CarSelectPanel { originButton = card, guiSpeedCurve = ListScreen.RowSpeeds });
        return screen.Board;
    }

    private static CarSelectButton AddCard(ListScreen screen)
    {
        var (row, slide) = screen.AddRow("Vehicle", CardHeight);
        var chunky = slide.AddButton("vehicle", Placement.Fill(), Skin.Paper);
        chunky.Owner.Add<RowName>();
        var face = chunky.face;
        var card = row.Add(new CarSelectButton { button = chunky.button, lockedColor = Colour.Hex(0x8790b4) });

        var stand = AddPicture(card, face);
        // Title and bars stand 16 apart: the title ends at 24 + 108 = 132, the first bar runs from
        // 148 to 228, and the second from 244 to 324.
        card.title = face.AddLabel("car_id", Beside(top: 24, height: 108), TextLook.Plain(60).Aligned(Anchor.Left), "1");

        // The second bar is longest for the lightest vehicle.
        card.valueBars = [AddBar(face, "speed", top: 148, Skin.Orange), AddBar(face, "feather", top: 244, Skin.Blue)];
        // Needs the title and both bars in place, as it collects their objects at once.
        face.Add(new ReadingDirection { parts = [stand, card.title.Owner, .. card.valueBars.Select(static bar => bar.Owner)] });
        AddActions(card, face.AddRect("Actions", Placement.AcrossBottom(20, Theme.SmallButton, Theme.Gap)));
        return card;
    }

    /// <summary>
    /// Takes top as a distance downwards and turns it negative for the anchor. The width is what
    /// the row has left after the column, less two gaps.
    /// </summary>
    private static Placement Beside(float top, float height) =>
        Placement.At(Anchor.TopLeft, Column, -top, ListScreen.RowWidth - Column - 2 * Theme.Gap, height);

    private static SceneObject AddPicture(CarSelectButton card, SceneObject face)
    {
        var place = Placement.At(Anchor.TopLeft, Theme.Gap, -Theme.Gap, PictureWidth, PictureHeight);
        var stand = face.AddBox("Stand", place, Theme.Sky, radius: 28).Owner;
        // The rays and the first glow are squares of 480 on a stand 312 high, so without clipping
        // they would stick out by 84 above and below.
        stand.UiRect.ClipsChildren = true;
        // The gilding must lie under the glow and the picture, and the ribbon over them, so the
        // two are separate objects that rareObjects switches together.
        var gilding = stand.AddBox("Rare", Placement.Fill(), Colour.Hex(0xffc93c), radius: 28).Owner;
        gilding.AddRays(Placement.Centred(PictureWidth, PictureWidth), Colour.White);
        stand.AddIcon("glow", Placement.Centred(PictureWidth, PictureWidth), Colour.White.WithAlpha(0.8f));
        // Letting go of the aspect flattens the round glow to 480 by 130, a shadow for the vehicle
        // to stand on. It is added before the picture so as to lie beneath it.
        stand.AddIcon("glow", Placement.At(Anchor.Bottom, 0, 0, PictureWidth, 130), Theme.Ink.WithAlpha(0.55f)).KeepsAspect = false;
        card.carImage = stand.AddPicture("Picture", Placement.Fill(16));

        var ribbon = stand.AddPill("Ribbon", Placement.At(Anchor.TopLeft, 12, -12, 212, 60), Colour.Hex(Skin.Red.Bottom)).Owner;
        ribbon.AddLabel("rare", Placement.Fill(16, 0, 16, 0), TextLook.Loud(40));
        card.rareObjects = [gilding, ribbon];
        card.lockedObjects = [stand.AddIcon("lock", Placement.At(Anchor.TopRight, -12, -12, 84, 84)).Owner];
        return stand;
    }

    private static CarValueBar AddBar(SceneObject face, string icon, float top, Skin skin)
    {
        var line = face.AddRect(icon, Beside(top, height: 80));
        line.AddIcon(icon, Placement.At(Anchor.Left, 0, 0, 80, 80));
        // The inset of 96 clears the icon's 80 and leaves 16 between them.
        var fill = line.AddBar("Bar", Placement.Fill(96, 14, 0, 14), skin);
        return line.Add(new CarValueBar { minProgressBarValue = 0.2f, progressBar = [fill] });
    }

    private static void AddActions(CarSelectButton card, SceneObject strip)
    {
        // Holds both the "select" and the "selected" plate, one over the other; the card gets them
        // in separate lists so that it can show one at a time.
        card.unlockedContent = strip.AddRect("Owned");
        card.unselectedObjects = [AddPlate(card.unlockedContent, "select", Skin.Blue)];
        var selected = AddPlate(card.unlockedContent, "selected", Skin.Green);
        selected.AddIcon("check", Placement.At(Anchor.Left, 36, 8, 76, 76));
        card.selectedObjects = [selected];
        card.temporaryUnlockedContent = AddPlate(strip, "on_trial", Skin.Orange);

        // A rare vehicle cannot be tried, so the two buttons share a line that closes up.
        var offers = strip.AddStack("Offers", Placement.Fill(), Axis.Horizontal);
        // With the gap, the two buttons add up to the strip's full width. This reads the strip's
        // size, so the strip must have its placement by now.
        var width = strip.UiRect.Size.X - TryWidth - Theme.Gap;
        var trial = AddOffer(offers, "try", TryWidth, right: Theme.Gap).Calls(card.TryCarByVideo);
        // The pill reaches 12 + 96 = 108 in from the right end, so keeping 120 free leaves 12
        // between it and the words.
        var unlock = AddOffer(offers, "unlock", width, right: CountWidth + 24).Calls(card.BuyCarByVideo);
        var count = unlock.face.AddPill("Count", Placement.At(Anchor.Right, -12, 0, CountWidth, 68), Theme.Smoke).Owner;
        card.videoCountTxt = count.AddNumber("Figure", Placement.Fill(8, 0, 8, 0), TextLook.Plain(40).In(Colour.White));
        // AddOffer has already listed the icon and the words. The pill is on this button alone, so
        // it is appended here, and the list must be extended, not replaced.
        unlock.face.Require<ReadingDirection>().parts = [.. unlock.face.Require<ReadingDirection>().parts, count];
        (card.temporaryLockedContent, card.lockedContent) = (trial.Owner, unlock.Owner);
    }

    /// <summary>A video button whose words are drawn at the same size as its neighbour's.</summary>
    /// <param name="right">What the words leave free at the right end.</param>
    private static ChunkyButton AddOffer(SceneObject offers, string name, float width, float right)
    {
        var offer = offers.AddButton(name, Placement.Centred(width, Theme.SmallButton), Skin.Violet);
        offer.Owner.Add<RowName>();
        var icon = offer.face.AddIcon("video", Placement.At(Anchor.Left, 20, 0, OfferIconSide, OfferIconSide));
        // The icon ends at 20 + 64 = 84 and the words start at 96. The offer's width less this and
        // the right margin is all the words have, which matters when OfferTextSize changes.
        var words = offer.face.AddLabel(name, Placement.Fill(OfferIconSide + 32, 0, right, 4), TextLook.Loud(OfferTextSize));
        offer.face.Add(new ReadingDirection { parts = [icon.Owner, words.Owner] });
        return offer;
    }

    /// <summary>It only looks like a button: the whole card takes the tap.</summary>
    private static SceneObject AddPlate(SceneObject parent, string key, Skin skin)
    {
        // A plain rectangle with no call wired to it. The 132 kept free at both ends centres the
        // words and leaves room for the check mark, which ends at 36 + 76 = 112.
        var plate = parent.AddRect(key);
        plate.AddSlab("Body", Placement.Fill(), skin).Owner.AddLabel(key, Placement.Fill(132, 0, 132, 4), TextLook.Loud(52));
        return plate;
    }
}
