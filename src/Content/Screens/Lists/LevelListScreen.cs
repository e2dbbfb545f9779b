/*
 * Builds one level card and hands it to the LevelSelectPanel as the originButton for its rows.
 * AddCard puts a LevelSelectButton on the row, then it and AddPicture fill that component's fields
 * with the parts they create: picture, lock, covers, stars and the ways in. LevelName and RowName,
 * placed below the row, read the card's Index when they start, so both must stay under the object
 * that holds the LevelSelectButton.
 */
using UI.LevelSelect;

namespace Vaulters.Content.Screens;

/// <summary>The list of levels: each a picture of the place, over a strip with its number and the way in.</summary>
internal static class LevelListScreen
{
    private const float Inset = 18;
    private const float PictureRadius = 26;
    private const float CardHeight = 600;
    private const float ActionWidth = 372;

    public static BoardAnim Build(SceneObject canvas)
    {
        var screen = new ListScreen(canvas, "Levels", "map", "levels");
        var panel = screen.Board.Owner.Add(new LevelSelectPanel { originButton = AddCard(screen), guiSpeedCurve = ListScreen.RowSpeeds });
        screen.Back.Calls(panel.ClickBackButton);
        return screen.Board;
    }

    private static LevelSelectButton AddCard(ListScreen screen)
    {
        var (row, slide) = screen.AddRow("Level", CardHeight);
        var chunky = slide.AddButton("level", Placement.Fill(), Skin.Paper);
        chunky.Owner.Add<RowName>();
        // The component sits on the row rather than on the sliding part, which makes it a parent
        // of everything that looks it up.
        var card = row.Add(new LevelSelectButton
        {
            button = chunky.button, lockedColor = Colour.Hex(0xaab1d0), hideLockedContentOnComingSoon = true,
        });

        AddPicture(card, chunky.face);
        var strip = chunky.face.AddRect("Strip", Placement.AcrossBottom(16, Theme.SmallButton, Inset));
        // The right inset is the action's width plus a gap, so the words end before the play, try
        // or unlock button begins.
        var words = strip.AddRect("Words", Placement.Fill(Inset, 0, ActionWidth + Theme.Gap, 0));
        var caption = TextLook.Plain(40).In(Theme.FaintInk).Aligned(Anchor.Left);
        card.title = words.AddLabel("level_id", Placement.AcrossTop(0, 52), caption, "1");
        var place = words.AddText("Place", Placement.AcrossBottom(4, 80), TextLook.Plain(62).Aligned(Anchor.Left)).Owner;
        // At start this replaces the text with "place_" and the lower-case scene name, or with
        // "coming_soon" when the card's Index lies past the last level.
        place.Add<LevelName>();
        words.Add(new ReadingDirection { parts = [card.title.Owner, place] });

        // The three ways in share this one rectangle, so any two active together would cover each
        // other.
        var action = Placement.At(Anchor.Right, 0, 0, ActionWidth, Theme.SmallButton);
        card.unlockedContent = strip.AddRect("Open", action);
        // A slab with no handler of its own: the tap belongs to the button that fills the whole
        // card, while the two video buttons below carry their own calls.
        var play = card.unlockedContent.AddSlab("Body", Placement.Fill(), Skin.Green).Owner;
        var mark = play.AddIcon("play", Placement.At(Anchor.Left, Theme.Gap, 0, 68, 68));
        var go = play.AddLabel("play", Placement.Fill(104, 0, Theme.Gap, 4), TextLook.Loud(52));
        play.Add(new ReadingDirection { parts = [mark.Owner, go.Owner] });
        card.tryContent = strip.AddButton("tryLevel", action, Skin.Violet).With("video", "try").Calls(card.TryLevelByVideo).Owner;
        // The card at Index 3 names this button "tryLevel:3", which tells it from the same button
        // on other rows.
        card.tryContent.Add<RowName>();

        // The Chinese build opens a level that play has reached only for a video, so the way in is the video.
        card.videoUnlockContent =
            strip.AddButton("unlockLevel", action, Skin.Violet).With("video", "unlock").Calls(card.UnlockLevelByVideo).Owner;
        card.videoUnlockContent.Add<RowName>();
        strip.Add(new ReadingDirection { parts = [words, card.unlockedContent, card.tryContent, card.videoUnlockContent] });
        return card;
    }

    private static void AddPicture(LevelSelectButton card, SceneObject face)
    {
        // The window spans the card less an inset on each side, and its height follows from the
        // proportions of the place portraits: for one twice as wide as tall, a width of 900 gives
        // 450.
        var width = face.UiRect.Size.X - 2 * Inset;
        var window = face.AddRect("Window", Placement.AcrossTop(Inset, width * Portraits.PlaceSize.Y / Portraits.PlaceSize.X, Inset));
        card.levelImage = window.AddRect("Picture", Placement.Fill(2)).Add(new Image { CornerRadius = PictureRadius });

        // Added after the picture and before the frame, so it covers the one and is itself framed.
        card.comingSoonContent = window.AddBox("Coming soon", Placement.Fill(2), Theme.Sky, PictureRadius).Owner;
        card.comingSoonContent.AddRays(Placement.Centred(400, 400), Colour.White);
        card.comingSoonContent.AddIcon("wrench", Placement.Centred(204, 204));
        window.AddRect("Frame").Add(new Image { Sprite = Sprite.Named("frame"), Colour = Theme.Ink, BorderScale = 0.45f });
        card.lockedContent = window.AddIcon("lock", Placement.At(Anchor.TopRight, -20, -20, 132, 132)).Owner;

        var badge = window.AddPill("New", Placement.At(Anchor.TopLeft, 20, -20, 180, 68), Colour.Hex(Skin.Red.Bottom)).Owner;
        badge.AddLabel("new", Placement.Fill(16, 0, 16, 0), TextLook.Loud(40));
        window.Add(new LevelSelectButtonBadge { badgeObjects = [badge] });
        // A variant without stars gets no pill, and neither starsContent nor starsObjects is
        // assigned here.
        if (Variants.Current.ScoresStars)
            AddStars(card, window);
    }

    /// <summary>The stars won at the level's flag, gold over grey sockets, on a dark pill in the picture's corner.</summary>
    private static void AddStars(LevelSelectButton card, SceneObject window)
    {
        const int Count = 3;
        const float Star = 64;
        // Three stars of 64, each with 8 of spacing, plus 24 make a pill 240 wide and 84 high.
        var pill = window.AddPill("Stars", Placement.At(Anchor.BottomLeft, 20, 20, Count * (Star + 8) + 24, Star + 20), Colour.Hex(0x20242E).WithAlpha(0.7f));
        List<SceneObject> lit = [];
        for (var i = 0; i < Count; i++)
        {
            // The stars start at 16, 88 and 160; the last ends at 224, which leaves 16 on the
            // right to match the left.
            var place = Placement.At(Anchor.Left, 16 + i * (Star + 8), 0, Star, Star);
            var socket = pill.Owner.AddStarSocket(place).Owner;
            // The gold star is a child of its socket, so hiding it leaves the grey socket in view.
            // The list runs from left to right.
            lit.Add(socket.AddIcon("star", Placement.Fill()).Owner);
        }

        (card.starsContent, card.starsObjects) = (pill.Owner, [.. lit]);
    }
}
