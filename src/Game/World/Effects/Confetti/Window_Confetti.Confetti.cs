/*
 * Moves, spins and retires one piece of the window's fixed pool. Whether its scene object is
 * active is the sole mark of use: the constructor switches it off, Launch switches it on, and
 * Update switches it off once the piece has sunk below the bottom it was given. The window updates
 * its pieces each frame and launches only unused ones.
 */
namespace Vaulters.World;

public sealed partial class Window_Confetti
{
    /// <summary>One pooled piece.</summary>
    private sealed class Confetti
    {
        private const float PieceRushDecayPerSecond = 2.5f;

        private readonly SceneObject go;
        private readonly UiRect rectTransform;
        private float angle;
        private float eulerSpeed;
        private Vector2 moveAmount;
        private float minimumY;
        private float moveSpeedMultiplier;

        public Confetti(SceneObject piece)
        {
            go = piece;
            rectTransform = piece.UiRect;
            piece.SetActive(false);
        }

        public bool Used => go.ActiveSelf;

        public void Launch(Vector2 start, Colour colour, float bottom, float rush)
        {
            go.SetActive(true);
            (minimumY, moveSpeedMultiplier) = (bottom, rush);
            rectTransform.AnchoredPosition = start;
            rectTransform.SizeOffset *= Dice.Range(0.8f, 1.2f);
            angle = Dice.Range(0f, 360);
            eulerSpeed = Dice.Range(100f, 200) * (Dice.Range(0, 2) == 1 ? -1 : 1);
            go.Transform.LocalEuler = new Vector3(0, 0, angle);
            moveAmount = new Vector2(0, Dice.Range(-450f, -300));
            go.Require<Image>().Colour = colour;
        }

        public void Update()
        {
            if (!Used)
                return;

            rectTransform.AnchoredPosition += moveAmount * (moveSpeedMultiplier * Time.Delta);
            // The blend heads for a goal just under 1 and the floor of 1 catches it, so a piece
            // launched with a rush of 6 starts at six times its own speed and settles at exactly
            // that speed.
            moveSpeedMultiplier = MathF.Max(Scalar.Blend(moveSpeedMultiplier, RushGoal, PieceRushDecayPerSecond * Time.Delta), 1);
            angle += eulerSpeed * Time.Delta;
            go.Transform.LocalEuler = new Vector3(0, 0, angle);
            if (rectTransform.AnchoredPosition.Y < minimumY)
                go.SetActive(false);
        }
    }
}
