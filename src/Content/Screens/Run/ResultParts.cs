using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Screens;

/// <summary>What the result pages of a run and of a mission have in common.</summary>
internal static class ResultParts
{
    extension(SceneObject parent)
    {
        /// <summary>A cup between stars over a green title plate. Gives the plate.</summary>
        public SceneObject AddTrophy()
        {
            parent.AddIcon("trophy", Placement.At(Anchor.Top, 0, 290, 250, 250));
            foreach (var side in (int[])[-1, 1])
                parent.AddIcon("star", Placement.At(Anchor.Top, side * 200, 190, 150, 150)).Transform.Rotate(new(0, 0, side * -14));
            return parent.AddTitlePlate(Skin.Green);
        }

        /// <summary>Says what a video has paid.</summary>
        public (GuiRectAnim Slide, TextWidget Words) AddEarnedPlate(Placement placement)
        {
            var earned = parent.AddRect("Earned", placement);
            var words = earned.AddSlab("Body", Placement.Fill(), Skin.Gold).Owner
                .AddLabel("earned", Placement.Fill(32, 0, 32, 4), TextLook.Loud(72), "0");
            return (earned.AddWaitingSlide(AnimDirection.left), words);
        }
    }

    extension(ChunkyButton button)
    {
        /// <summary>A word and a sum of coins. Gives the sum.</summary>
        public TextWidget WithSum(string key)
        {
            button.face.AddLabel(key, Placement.Fill(40, 0, 380, 4), TextLook.Loud(64));
            button.face.AddIcon("coin", Placement.At(Anchor.Right, -32, 0, 96, 96));
            return button.face.AddNumber("Sum", Placement.At(Anchor.Right, -140, 2, 228, 120), TextLook.Outlined(76).Aligned(Anchor.Right));
        }

        /// <summary>The video mark and a sum of coins, which begins that far from the left. Gives the sum.</summary>
        public TextWidget WithVideoSum(float left)
        {
            button.face.AddIcon("video", Placement.At(Anchor.Left, 32, 0, 124, 124));
            button.face.AddIcon("coin", Placement.At(Anchor.Right, -32, 0, 96, 96));
            return button.face.AddNumber("Sum", Placement.Fill(left, 0, 140, 4), TextLook.Outlined(92));
        }
    }
}
