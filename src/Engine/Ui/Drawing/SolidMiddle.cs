namespace Vaulters.Engine.Ui;

/// <summary>
/// Where a picture that stretches between its corners is opaque: its middle, and each strip between two corners from so far in
/// from its outer side. Insets are fractions of the picture, y up; a strip with no opaque part has its corner's whole share.
/// </summary>
/// <param name="Shape">What the opaque parts are: plain when the whole picture is white but for its alpha.</param>
internal readonly record struct SolidMiddle(float Left, float Bottom, float Right, float Top, UiShape Shape);
