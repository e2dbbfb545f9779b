using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Screens;

/// <summary>Puts screens together from the board system's parts.</summary>
public static class Boards
{
    private const float SlideSpeed = 1.5f;

    /// <summary>How far title plates, badges and shadows may reach beyond the rectangle that carries them.</summary>
    private const float Overhang = 96;

    extension(SceneObject owner)
    {
        /// <summary>A board that covers the screen. Its own object stays active, so its managers belong on it.</summary>
        public BoardAnim AddBoard(string name) => owner.AddRect(name).Add<BoardAnim>();

        /// <summary>Lets the object slide off the screen, and keeps the buttons on it from taking taps until it stands still.</summary>
        public GuiRectAnim AddSlide(AnimDirection direction)
        {
            var slide = owner.Add(new GuiRectAnim { myDirection = direction, speed = SlideSpeed, disableObjectOnHide = true });
            slide.zakladka = Math.Max(slide.zakladka, MarginToLeave(owner.UiRect.ScreenArea, direction));
            owner.Add(new SlideGuard { slide = slide, group = owner.Get<GroupOpacity>() ?? owner.Add<GroupOpacity>() });
            return slide;
        }

        /// <summary>A slide that stays away until the game calls for it.</summary>
        public GuiRectAnim AddWaitingSlide(AnimDirection direction)
        {
            var slide = owner.AddSlide(direction);
            slide.hideImmediatelyAtCreation = true;
            return slide;
        }

        /// <summary>
        /// A slide over a short way inside the picture that fades the element in as it comes, and out as it goes: for words over
        /// the world, which a slide from beyond the edge would show cut off on their way in. It stays away until called for.
        /// </summary>
        public GuiRectAnim AddWaitingDrift(Vector2 from)
        {
            var slide = owner.Add(new GuiRectAnim
            {
                myDirection = AnimDirection.custom, hideOrDeltaPos = from, speed = SlideSpeed, disableObjectOnHide = true,
                hideImmediatelyAtCreation = true,
            });
            owner.Add(new SlideFade { slide = slide, group = owner.Get<GroupOpacity>() ?? owner.Add<GroupOpacity>() });
            return slide;
        }
    }

    extension(Image image)
    {
        public GuiImageAnim AddFade() =>
            image.Owner.Add(new GuiImageAnim { speed = SlideSpeed, hideImmediatelyAtCreation = true, disableObjectOnHide = true });
    }

    extension(BoardAnim board)
    {
        /// <summary>The object comes and goes with the board.</summary>
        public SceneObject Slides(SceneObject part, AnimDirection direction)
        {
            board.guiRectAnims = [.. board.guiRectAnims, part.AddSlide(direction)];
            return part;
        }

        /// <summary>The object comes with the board, and also goes when the board's controls are hidden.</summary>
        public SceneObject Controls(SceneObject part, AnimDirection direction)
        {
            board.controllsAnims = [.. board.controllsAnims, part.AddSlide(direction)];
            return part;
        }

        public void Fades(Image image) => board.guiImageAnims = [.. board.guiImageAnims, image.AddFade()];

        /// <summary>Dims the world and slides a dialog over it.</summary>
        public SceneObject AddDimmedDialog(string titleKey, float height, Skin? skin = null)
        {
            board.Fades(board.Owner.AddDimmer());
            return board.Slides(board.Owner.AddDialog(titleKey, height, skin), AnimDirection.down);
        }
    }

    extension(ChunkyButton chunky)
    {
        public ChunkyButton Opens(BoardManager.Board board) =>
            chunky.Calls(chunky.Owner.Add(new GameStateChanger { boardToChange = board }).ChangeState);

        public ChunkyButton AnswersBackKey()
        {
            chunky.Owner.Add<BackButtonHandler>();
            return chunky;
        }
    }

    /// <summary>A slide's own reach only clears the screen from its middle; this adds what a rectangle off the middle needs.</summary>
    private static float MarginToLeave(Rect area, AnimDirection direction)
    {
        var share = (area.Centre - Screen.Centre) / (area.Size + Screen.Size);
        var overhang = new Vector2(Overhang) / (area.Size + Screen.Size);
        return direction switch
        {
            AnimDirection.up => overhang.Y - share.Y,
            AnimDirection.down => overhang.Y + share.Y,
            AnimDirection.right => overhang.X - share.X,
            _ => overhang.X + share.X,
        };
    }
}
