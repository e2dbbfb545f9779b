namespace Vaulters.Engine.Ui;

/// <summary>Runs the active layouts: once a frame, and whenever code must read a position at once.</summary>
public static class UiLayout
{
    public static void Refresh()
    {
        foreach (var fitter in SizeToContent.All)
            fitter.Fit();
        foreach (var layout in StackLayout.All)
            layout.Arrange();
    }
}
