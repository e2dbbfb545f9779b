namespace Vaulters.Engine.Ui;

/// <summary>Content that knows how much room it would like, in reference pixels.</summary>
public interface IPreferredSize
{
    float PreferredWidth { get; }

    float PreferredHeight { get; }

    /// <summary>Brings the preferred size up to date; the layout calls it before it reads that.</summary>
    void Measure();
}
