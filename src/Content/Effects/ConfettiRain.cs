namespace Vaulters.Content.Effects;

/// <summary>The confetti of a won level.</summary>
public static class ConfettiRain
{
    /// <summary>Pieces start and end this far outside the parent, so that none pops into view.</summary>
    private const float Overhang = 40;

    /// <summary>Covers a rectangle of the interface.</summary>
    public static Window_Confetti AddTo(SceneObject parent)
    {
        var area = parent.AddRect("Confetti", Placement.Fill(-Overhang));
        var piece = area.AddRect("Piece", Placement.Centred(18, 34));
        piece.Add<Image>();
        piece.SetActive(false);
        return area.Add(new Window_Confetti { pfConfetti = piece.Transform, colorArray = Emitters.PartyColours });
    }
}
