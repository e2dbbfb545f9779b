namespace UI.CarSelect;

/// <summary>The tints that some graphics of a vehicle's button take for each of its states.</summary>
public sealed class ColorState
{
    public Colour normalColor = Colour.White;
    public Colour lockedColor = new(0.75f, 0.75f, 0.75f);
    public bool useRareColors;
    public Colour rareColor = Colour.White;
    public Graphic[] images = [];

    public void SetColor(bool state, bool rare)
    {
        foreach (var image in images)
            image.Colour = useRareColors && rare ? rareColor : state ? normalColor : lockedColor;
    }
}
