namespace Vaulters.Ui;

/// <summary>What the list screens do alike: one row is designed, the others are its clones, and each slides in at its own pace.</summary>
internal static class ListRows
{
    public static Curve DefaultSpeeds { get; } = Curve.EaseInOut(0, 0.7f, 10, 0.2f);

    /// <summary>The template, followed by its clones under the same parent.</summary>
    public static T[] Multiply<T>(T template, int count) where T : Component =>
        [.. Enumerable.Range(0, count).Select(i => i == 0 ? template : template.Owner.Clone(template.Transform.Parent).Require<T>())];

    /// <summary>Sets the rows' slide speeds, and takes back what the clones have inherited from a template that was slid away.</summary>
    public static void PrepareSlides(IReadOnlyList<Component> rows, Curve speeds)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].Transform.LocalPosition = Vector3.Zero;
            if (rows[i].Transform.Children is not [var slide, ..])
                continue;
            slide.LocalPosition = Vector3.Zero;
            slide.Get<GuiRectAnim>()?.speed = speeds.Evaluate(i);
        }
    }

    /// <summary>Scrolls as far down the list as the row is far down the rows, which always leaves it in view.</summary>
    public static void ScrollToRow(this ScrollView view, int row, int rowCount) =>
        view.VerticalPosition = rowCount > 1 ? 1 - (float)row / (rowCount - 1) : 1;

    /// <summary>A label keeps its own words and takes the number as its parameter; a plain text gets the prefix instead.</summary>
    public static void SetNumbered(this TextWidget title, string plainPrefix, int number)
    {
        if (title is Tavrel.UI.Label label)
            label.SetParameter(0, number.ToString());
        else
            title.Text = plainPrefix + number;
    }
}
