namespace Vaulters.Run;

/// <summary>Writes the version and the build number into its object's text.</summary>
public sealed class VersionInfoLabel : Component
{
    public const string versionFormat = "v{0} b{1}";

    public bool upperCase;

    protected override void OnStart()
    {
        var text = string.Format(versionFormat, VersionInfo.VersionString, VersionInfo.BuildVersionString);
        if (upperCase)
            text = text.ToUpperInvariant();

        if (Get<TextWidget>() is { } label)
            label.Text = text;
        else
            Get<WorldText>()?.Text = text;
    }
}
