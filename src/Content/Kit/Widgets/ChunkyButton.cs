namespace Vaulters.Content.Kit;

/// <summary>The look of a button: a face that sinks onto its darker edge while it is pressed.</summary>
public sealed class ChunkyButton : Component, IPressHandler
{
    private const float Travel = Surfaces.EdgeHeight - 4;

    public Button button = null!;

    /// <summary>What is put on this object sinks with it.</summary>
    public SceneObject face = null!;

    private bool isSunk;

    private float FaceHeight => face.UiRect.Size.Y;

    public ChunkyButton WithIcon(string sprite)
    {
        face.AddIcon(sprite, Placement.Fill(0.1f * FaceHeight));
        return this;
    }

    public ChunkyButton WithLabel(string key) => WithLabel(key, Theme.Gap, out _);

    /// <summary>An icon at the left end and words in the rest of the face.</summary>
    public ChunkyButton With(string sprite, string key)
    {
        var side = 0.68f * FaceHeight;
        var icon = face.AddIcon(sprite, Placement.At(Anchor.Left, Theme.Gap, 0, side, side));
        WithLabel(key, side + 1.5f * Theme.Gap, out var words);
        face.Add(new ReadingDirection { parts = [icon.Owner, words.Owner] });
        return this;
    }

    /// <summary>Wires a component's method to the tap.</summary>
    public ChunkyButton Calls(Action method)
    {
        button.Clicked.Wire(method);
        return this;
    }

    public void OnPress(PointerEvent pointer) => Sink(button.IsPressed);

    public void OnRelease(PointerEvent pointer) => Sink(false);

    protected override void OnDisable() => Sink(false);

    private ChunkyButton WithLabel(string key, float left, out TextWidget words)
    {
        words = face.AddLabel(key, Placement.Fill(left, 0, Theme.Gap, 4), TextLook.Loud((int)(0.47f * FaceHeight)).Wrapped());
        return this;
    }

    private void Sink(bool sunk)
    {
        if (sunk == isSunk)
            return;
        isSunk = sunk;
        face.UiRect.AnchoredPosition += new Vector2(0, sunk ? -Travel : Travel);
        face.Require<Image>().Colour = sunk ? Colour.White.Darker(0.1f) : Colour.White;
    }
}
