namespace Vaulters.Content.Kit;

/// <summary>
/// Lays a row out the other way round while the language is read from right to left: its parts change sides, words align to the
/// other edge, and pictures that point, such as a way back, turn about.
/// </summary>
public sealed class ReadingDirection : Component
{
    /// <summary>The parts that change sides, each within its parent.</summary>
    public SceneObject[] parts = [];

    /// <summary>Pictures that point along the line of reading.</summary>
    public Transform[] pointers = [];

    // A copy takes the parts' places as they stand, so it takes this too.
    [Designed] private bool isMirrored;

    protected override void OnEnable() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        var rightToLeft = Core.Localization?.ActiveLanguage?.RightToLeft ?? false;
        if (rightToLeft == isMirrored)
            return;
        isMirrored = rightToLeft;
        foreach (var part in parts)
        {
            var rect = part.UiRect;
            var (min, max, pivot, position) = (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition);
            rect.Placement = rect.Placement with
            {
                AnchorMin = new(1 - max.X, min.Y),
                AnchorMax = new(1 - min.X, max.Y),
                Pivot = new(1 - pivot.X, pivot.Y),
                Position = new(-position.X, position.Y),
            };
            if (part.Get<TextWidget>() is { } words)
                words.Alignment = new(1 - words.Alignment.X, words.Alignment.Y);
        }

        foreach (var pointer in pointers)
            pointer.LocalScale = pointer.LocalScale with { X = -pointer.LocalScale.X };
    }
}
