namespace Vaulters.Engine.Ui;

/// <summary>Gives its rectangle the size that the text or the <see cref="StackLayout"/> on the same object prefers.</summary>
public sealed class SizeToContent : Component
{
    internal static readonly Roster<SizeToContent> All = new();

    [field: Designed] public bool FitsWidth { get; set; }

    [field: Designed] public bool FitsHeight { get; set; }

    /// <summary>The rectangle grows no further; a text then shrinks to fit.</summary>
    [field: Designed] public Vector2 Limit { get; set; } = new(float.MaxValue);

    internal void Fit()
    {
        if (Get<IPreferredSize>() is not { } content)
            return;
        content.Measure();
        var rect = this.UiRect;
        var wanted = new Vector2(FitsWidth ? content.PreferredWidth : rect.Size.X, FitsHeight ? content.PreferredHeight : rect.Size.Y);
        rect.Size = Vector2.Min(Limit, wanted);
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
