namespace Vaulters.Content.SideView.Slingshot;

/// <summary>
/// Keeps the right end of a text in the world at one point of its parent, so that a longer translation grows to the left, over the
/// pit, and not off the edge of the picture past the slingshot.
/// </summary>
public sealed class WordsEndingAt : Component
{
    /// <summary>Where the text ends, along the parent's x axis.</summary>
    public float end;

    private WorldText words = null!;
    private string laidOut = "";

    protected override void OnCreate() => words = Require<WorldText>();

    protected override void OnLateFrame()
    {
        if (words.Text == laidOut)
            return;

        laidOut = words.Text;
        var width = laidOut.Length == 0 ? 0 : words.Bounds.Size.X;
        Transform.LocalPosition = Transform.LocalPosition with { X = end - width / 2 };
    }
}
