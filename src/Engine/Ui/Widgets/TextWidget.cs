namespace Vaulters.Engine.Ui;

/// <summary>Draws a text in its rectangle: the characters in the order given, left to right, at the font's advances.</summary>
public class TextWidget : Graphic, IPreferredSize
{
    private const int SmallestFontSize = 12;

    [Designed] private string text = "";
    [Designed] private Font font = Font.Default;
    private TextLayout? layout;
    private (string Text, int FontSize, Vector2 Room) measured;

    public virtual string Text { get => text; set => Change(ref text, value ?? ""); }

    public virtual Font Font { get => font; set => Change(ref font, value); }

    [field: Designed] public int FontSize { get; set => Change(ref field, value); } = 48;

    [field: Designed] public FontStyle FontStyle { get; set => Change(ref field, value); }

    [field: Designed] public float LineSpacing { get; set => Change(ref field, value); } = 1;

    /// <summary>Where the text sits in the rectangle; an <see cref="Anchor"/>.</summary>
    [field: Designed] public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>Obeys <c>&lt;color=#rrggbb&gt;</c> tags, and draws no tag.</summary>
    [field: Designed] public bool RichText { get; set => Change(ref field, value); }

    /// <summary>Breaks lines that are wider than the rectangle.</summary>
    [field: Designed] public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Draws smaller than <see cref="FontSize"/> when the text would not fit.</summary>
    [field: Designed] public bool ShrinksToFit { get; set => Change(ref field, value); }

    /// <summary>As a share of the font size; 0 draws no outline.</summary>
    [field: Designed] public float OutlineWidth { get; set => Change(ref field, value); }

    /// <summary>How much further the outline reaches downwards, like a shadow, as a share of the font size.</summary>
    [field: Designed] public float OutlineDrop { get; set => Change(ref field, value); }

    /// <summary>Its alpha is multiplied by the text's.</summary>
    [field: Designed] public Colour OutlineColour { get; set => Change(ref field, value); } = Colour.Black;

    /// <summary>The characters on the screen, without their tags.</summary>
    public string DrawnText => RichText ? TextTags.Strip(text) : text;

    /// <summary>The room that the text takes as it is drawn, after wrapping and shrinking.</summary>
    public Vector2 DrawnSize => Fitted(this.UiRect.Size).Layout.Size;

    /// <summary>The size the text is drawn at, which is below <see cref="FontSize"/> when it has shrunk to fit.</summary>
    public int DrawnFontSize => Fitted(this.UiRect.Size).Size;

    public virtual float PreferredWidth => LaidOut(FontSize, float.MaxValue).Size.X;

    public virtual float PreferredHeight => LaidOut(FontSize, Wraps ? this.UiRect.Size.X : float.MaxValue).Size.Y;

    void IPreferredSize.Measure()
    {
        if (measured == (text, FontSize, this.UiRect.Size))
            return;
        OnMeasuring();
        measured = (text, FontSize, this.UiRect.Size);
    }

    /// <summary>A layout is about to read the preferred size of a text that has changed.</summary>
    protected virtual void OnMeasuring()
    {
    }

    private protected override void Build(UiGeometry into, UiAtlas atlas, Rect area)
    {
        var fitted = Fitted(area.Size).Layout;
        var corner = area.Min + (area.Size - fitted.Size) * Alignment;
        var outline = OutlineColour with { A = OutlineColour.A * Colour.A };
        fitted.Draw(into, atlas, corner, new TextInk(Colour, outline, OutlineWidth, OutlineDrop, FontStyle));
    }

    private (TextLayout Layout, int Size) Fitted(Vector2 room)
    {
        var size = FontSize;
        while (true)
        {
            var tried = LaidOut(size, Wraps ? room.X : float.MaxValue);
            if (!ShrinksToFit || size <= SmallestFontSize || (tried.Size.X <= room.X && tried.Size.Y <= room.Y))
                return (tried, size);
            size -= 1 + size / 32;
        }
    }

    private TextLayout LaidOut(int size, float wrapWidth)
    {
        layout ??= new TextLayout();
        layout.Arrange(new TextBlock(text, font, size, wrapWidth, LineSpacing, Alignment.X, RichText));
        return layout;
    }
}
