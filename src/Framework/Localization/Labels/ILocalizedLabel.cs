namespace Tavrel.Localization.Internal;

/// <summary>The widget that a <see cref="LocalizedLabelController"/> builds text for.</summary>
public interface ILocalizedLabel
{
    event Action<ILocalizedLabel>? FontChanged;

    float MaximumWidth { get; }

    float MaximumHeight { get; }

    float LineSpacing { get; }

    /// <summary>The size that the text is designed for, before fitting.</summary>
    int FontSize { get; }

    /// <summary>Whether the text is fitted to the maximum width and height.</summary>
    bool Resize { get; }

    bool IsActive { get; }

    /// <summary>Tags take no room when this is set.</summary>
    bool SupportRichText { get; }

    bool AlwaysApplyBiDi { get; set; }

    Font Font { get; set; }

    /// <summary>What log messages about the label point at.</summary>
    SceneObject Context { get; }

    float FontPixelScale { get; }

    void ApplyScale(float scale);

    /// <summary>Shows finished text: broken into lines, and in visual order.</summary>
    void SetText(string text);

    /// <summary>Called after every rebuild.</summary>
    void Updated();
}
