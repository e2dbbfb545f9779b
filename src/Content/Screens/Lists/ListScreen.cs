using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Screens;

/// <summary>What the garage, the level list and the languages share: a header with a way back, over a list that fills the screen.</summary>
internal sealed class ListScreen
{
    public const float RowWidth = Screen.Width - 2 * Theme.Margin;

    private const float HeaderHeight = 228;
    private const float IconSide = 120;

    private readonly ScrollView list;

    /// <param name="belowHeader">Room kept between the header and the list, for something that stands under the header.</param>
    public ListScreen(SceneObject canvas, string name, string icon, string titleKey, float belowHeader = 0)
    {
        Board = canvas.AddBoard(name);
        Board.Fades(Board.Owner.AddBackdrop());

        // The list runs on under the header, so that the same padding lifts its last row clear of the banner; the window it lies in
        // ends at the header, so that no row is drawn under it.
        var window = Board.Owner.AddRect("Window", Placement.Fill(0, HeaderHeight + belowHeader, 0, 0));
        window.UiRect.ClipsChildren = true;
        list = window.AddList("List", Placement.Fill(0, -Theme.BannerHeight, 0, 0), padding: Theme.BannerHeight + 36);
        Board.Slides(list.Owner, AnimDirection.right);
        Board.additionalControlAnimParent = [list.Content.Owner];

        var header = Board.Slides(Board.Owner.AddRect("Header", Placement.AcrossTop(0, HeaderHeight)), AnimDirection.up);
        AddBand(header);
        Back = header.AddButton("back", Placement.At(Anchor.Left, Theme.Margin, 0, Theme.SmallButton, Theme.SmallButton), Skin.Blue)
            .AnswersBackKey();
        var arrow = Back.face.AddIcon("back", Placement.Fill(0.1f * Theme.SmallButton));
        var title = header.AddLabel(titleKey, Placement.Fill(204, 0, 204, 0), TextLook.Loud(96));
        var picture = header.AddIcon(icon, Placement.At(Anchor.Right, -Theme.Margin, 0, IconSide, IconSide));
        header.Add(new ReadingDirection { parts = [Back.Owner, title.Owner, picture.Owner], pointers = [arrow.Transform] });
    }

    /// <summary>How fast the rows follow the list in, by their place in it.</summary>
    public static Curve RowSpeeds => Curve.EaseInOut(0, 1.4f, 10, 0.7f);

    public BoardAnim Board { get; }

    public ChunkyButton Back { get; }

    /// <summary>Adds a row that slides in on its own. Gives the row, which the list places, and the part that slides.</summary>
    public (SceneObject Row, SceneObject Slide) AddRow(string name, float height)
    {
        var row = list.Content.Owner.AddRect(name, Placement.Centred(RowWidth, height));
        var slide = row.AddRect("Slide");
        slide.AddSlide(AnimDirection.right);
        return (row, slide);
    }

    /// <summary>The band that the rows scroll under, with its shadow on them.</summary>
    private static void AddBand(SceneObject parent)
    {
        var band = parent.AddRect("Rim").Add(new Image { Colour = Theme.Ink, TakesPointer = true }).Owner;
        band.AddRect("Band", Placement.Fill(0, 0, 0, Theme.Rim)).Add(new Image { Colour = Colour.Hex(0x2a45b8) });
        band.AddRect("Shade", Placement.AcrossBottom(-36, 36))
            .Add(new Image { Sprite = Sprite.Named("fade"), Colour = Theme.Ink.WithAlpha(0.4f) });
    }
}
