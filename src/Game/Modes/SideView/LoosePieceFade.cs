namespace Vaulters.Modes;

/// <summary>Lets a piece that has flown off the car lie a while, then fades it away, so that wrecks do not pile up.</summary>
public sealed class LoosePieceFade : Component
{
    /// <summary>Real seconds that it lies before it fades.</summary>
    public float lieSeconds = 2.5f;

    private Part2D_CPI? piece;

    protected override void OnCreate() => piece = Get<Part2D_CPI>();

    protected override void OnFrame()
    {
        if (piece is null || !piece.IsDetached)
            return;

        Enabled = false;
        StartSequence(FadeOut());
    }

    private IEnumerable<Wait> FadeOut()
    {
        yield return Wait.RealSeconds(lieSeconds);
        yield return Wait.For(PieceFade.Out(Owner, GetAllInChildren<Visual>()));
    }
}
