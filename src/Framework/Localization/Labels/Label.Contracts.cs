/*
 * Connects Label to the layout controller and to generic content containers. Explicit
 * implementations keep these members off the label's public surface. Measurements and settings
 * flow out through ILocalizedLabel, and the finished font, scale and text come back into the base
 * widget.
 */
using Tavrel.Localization.Internal;

namespace Tavrel.UI;

public partial class Label : ILocalizedLabel, IContentContainer<string>, IContentContainer<int>, IContentContainer<float>
{
    /// <summary>The drawn font is about to be replaced, for want of glyphs.</summary>
    public event Action<ILocalizedLabel>? FontChanged;

    string IContentContainer<string>.Content { get => Text; set => Text = value; }

    int IContentContainer<int>.Content
    {
        // Text that is not a whole number, such as "abc", reads as 0.
        get => int.TryParse(Text, out int number) ? number : 0;
        set => Text = value.ToString(CultureInfo.InvariantCulture);
    }

    float IContentContainer<float>.Content
    {
        // Invariant rules apply: "1.5" reads as 1.5 and "1,500" as 1500.
        get => float.TryParse(Text, NumberStyles.Any, CultureInfo.InvariantCulture, out float number) ? number : 0;
        set => Text = value.ToString(CultureInfo.InvariantCulture);
    }

    float ILocalizedLabel.MaximumWidth => size.X;

    float ILocalizedLabel.MaximumHeight => size.Y;

    int ILocalizedLabel.FontSize => defaultFontSize;

    bool ILocalizedLabel.Resize => fitToTransform;

    bool ILocalizedLabel.IsActive => isInitialized && Enabled && Owner.IsActive;

    bool ILocalizedLabel.SupportRichText => RichText;

    SceneObject ILocalizedLabel.Context => Owner;

    float ILocalizedLabel.FontPixelScale => 1;

    Font ILocalizedLabel.Font
    {
        get => base.Font;
        set
        {
            // Raised before the assignment, so handlers still see the old font; setting the same
            // font raises nothing.
            if (value != base.Font)
                FontChanged?.Invoke(this);
            base.Font = value;
        }
    }

    /// <summary>
    /// Scales from the design size, so repeated calls don't compound. Size 10 at 0.05 gives 0.5,
    /// floored to 0 and raised to 1.
    /// </summary>
    void ILocalizedLabel.ApplyScale(float scale) => FontSize = Math.Max(1, (int)MathF.Floor(defaultFontSize * scale));

    void ILocalizedLabel.SetText(string text) => base.Text = text;

    void ILocalizedLabel.Updated() => UpdatedInternal();
}
